/*
 * Collects the public instance fields of a type that carry no JsonIgnoreAttribute, keyed by name,
 * and caches them per type to spare repeated reflection. RecordReader looks fields up by name and
 * RecordWriter walks them in order.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Wexmoor.Data;

/// <summary>The members that a record's JSON holds: its public fields, in the order of their declaration.</summary>
static class RecordFields
{
    static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> known = [];

    public static OrderedDictionary<string, FieldInfo> Of(Type record) => known.GetOrAdd(record, Find);

    static OrderedDictionary<string, FieldInfo> Find(Type record)
    {
        var declared = record.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // GetFields promises no order, so the sort by metadata token fixes the sequence that
        // RecordWriter puts out.
        Array.Sort(declared, (a, b) => a.MetadataToken - b.MetadataToken);

        var fields = new OrderedDictionary<string, FieldInfo>();
        foreach (var field in declared)
        {
            if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                fields.Add(field.Name, field);
        }
        return fields;
    }
}
