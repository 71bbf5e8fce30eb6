/*
 * Turns JSON text into objects by walking the parsed document recursively. ReadValue picks a
 * conversion from the JSON kind and the target type together. Lists, maps and records send each
 * child back to it through ReadPart, which notes the way to a value that fails. Read turns such a
 * mismatch, like a parse error, into an InvalidDataException.
 */
using System.Collections;
using System.Text.Json;

namespace Wexmoor.Data;

/// <summary>
/// Fills a new record from JSON. Unknown members are skipped; absent and null ones keep what the constructor gave.
/// It sets the fields directly, which spares the first stage a serializer's warm-up.
/// </summary>
public static class RecordReader
{
    /// <exception cref="InvalidDataException">The text is not JSON, or does not fit the record.</exception>
    public static T Read<T>(string json) where T : class, new()
    {
        try
        {
            // The parser refuses a leading byte order mark, so it is cut off first.
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (RecordMismatchException mismatch)
        {
            throw new InvalidDataException(mismatch.Describe(), mismatch);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two are how half a surrogate pair is reported.
            throw new InvalidDataException($"the text is not JSON: {error.Message}", error);
        }
    }

    /// <summary>
    /// An arm needs both kind and type to fit, and what fits none ends in an error: for an int
    /// field, 3000000000 and 1.5 fail TryGetInt32 and reach the last arm. A null gets there too
    /// when it is the root, a list entry or a map value, since only ReadRecord skips nulls.
    /// </summary>
    static object ReadValue(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out var number) => number,
        JsonValueKind.Number when type == typeof(long) && json.TryGetInt64(out var number) => number,
        JsonValueKind.String when type == typeof(string) => json.GetString()!,
        JsonValueKind.String when type.IsEnum => ReadName(json.GetString()!, type),
        JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type),
        JsonValueKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadRecord(json, type),
        JsonValueKind.Array or JsonValueKind.Object => throw new RecordMismatchException($"an {json.ValueKind} is no {type.Name}"),
        _ => throw new RecordMismatchException($"{json.GetRawText()} is no {type.Name}"),
    };

    // Parsing alone would also take numbers and lists of names.
    static object ReadName(string name, Type type) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw new RecordMismatchException($"\"{name}\" names no {type.Name}");

    static IList ReadList(JsonElement json, Type type)
    {
        // An array type names its element type itself; for a list type that call gives null and
        // the first generic argument serves. An array has a fixed size, so it is created at full
        // length and filled by index, where Add would throw.
        var entryType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = type.IsArray ? Array.CreateInstance(entryType, json.GetArrayLength()) : (IList)Activator.CreateInstance(type)!;
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            var entry = ReadPart(element, entryType, index);
            if (type.IsArray)
                list[index] = entry;
            else
                list.Add(entry);
            index++;
        }
        return list;
    }

    static IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning through the indexer lets the last of several equal names win, where Add would
        // throw.
        foreach (var member in json.EnumerateObject())
            map[member.Name] = ReadPart(member.Value, type.GenericTypeArguments[1], member.Name);
        return map;
    }

    static object ReadRecord(JsonElement json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        var fields = RecordFields.Of(type);
        foreach (var member in json.EnumerateObject())
        {
            // Nulls are passed over before the lookup, so {"MyGold":5,"MyGold":null} leaves 5.
            // Names must match the field's exactly, including case.
            if (member.Value.ValueKind != JsonValueKind.Null && fields.TryGetValue(member.Name, out var field))
                field.SetValue(record, ReadPart(member.Value, field.FieldType, field.Name));
        }
        return record;
    }

    static object ReadPart(JsonElement json, Type type, object nameOrIndex)
    {
        try
        {
            return ReadValue(json, type);
        }
        catch (RecordMismatchException mismatch)
        {
            // The innermost call catches first, so each outer one puts its step in front. A bad
            // third entry of MyItemCnt gathers 2, then the name, and is described as MyItemCnt[2].
            mismatch.Path.Insert(0, nameOrIndex);
            throw;
        }
    }
}
