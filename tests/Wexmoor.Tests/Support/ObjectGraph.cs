/*
 * Collects every object reachable from a root with a stack instead of recursion, so deep graphs do
 * not exhaust the call stack. Neighbours says what an object leads to, and FieldsOf limits the
 * fields that are followed.
 */
using System.Collections;
using System.Reflection;

namespace Wexmoor.Tests;

/// <summary>Follows fields, collections and closures from one of the game's objects, and builds each template that it meets.</summary>
public static class ObjectGraph
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static HashSet<object> From(object root)
    {
        // Objects count as seen by reference, so equal but separate ones are both visited and
        // cycles end. Templates are built once per name.
        var (seen, built) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new HashSet<string>());
        var open = new Stack<object?>([root]);
        while (open.TryPop(out var thing))
        {
            if (thing is null || thing.GetType().IsPrimitive || !seen.Add(thing))
                continue;
            // A template whose name was built before is followed through its fields instead.
            foreach (var next in thing is Template template && built.Add(template.Name) ? [template.Build()] : Neighbours(thing))
                open.Push(next);
        }
        return seen;
    }

    static IEnumerable<object?> Neighbours(object thing) => thing switch
    {
        Delegate call => [call.Target],
        ICollection items => items.Cast<object?>(),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// DeclaredOnly leaves out inherited fields, hence the walk up the base types. It stops at the
    /// first class from outside the two assemblies.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is { IsEnum: false } && (type.IsValueType || IsOurs(type))
        ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType))
        : [];

    static bool IsOurs(Type type) => type.Assembly == typeof(GameScenes).Assembly || type.Assembly == typeof(Node).Assembly;
}
