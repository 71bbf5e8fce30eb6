using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wexmoor.Tests.Scenes;

/// <summary>Every static of the game that a play can change is put back when the game scene loads.</summary>
public sealed class GameStaticsTests
{
    /// <summary>What may outlive the load. Values such as tuples are not marked, nor what a readonly field holds unless it is a collection.</summary>
    static readonly HashSet<string> Kept =
    [
        // Read once from the files and the environment, as the process starts.
        "SettingsSources.current",

        // Tables that nothing changes.
        "GameScenes.All",

        // How each counted kind of block resets its count, entered once when the kind is first used.
        "CountedItems.resets",

        // The butterflies' frames by colour, taken once from the first butterfly, which every template makes alike.
        "ButterFlyItem.List_IdleFrameInfo", "ButterFlyItem.List_FlyFrameInfo",

        // What the editor hands to the game scene for a test play.
        "EditorSession.Set", "EditorSession.Stage",

        // The editor scene's own, which the game scene never reads.
        "CompManager.m_ListDropComp", "CompManager.m_ListEtcComp", "CompManager.m_ListItemComp", "CompManager.m_ListPanelComp",
        "EBoard.isDown", "EBoard.isLeftDown", "EBoard.List_EBoard", "EditorManager.Instance",
    ];

    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Loading_the_game_scene_puts_back_every_static_that_a_play_can_change()
    {
        // A flag might be put back to the very marker, so each is tried with both values.
        var keptBoth = KeptMarkers(pass: 0).Intersect(KeptMarkers(pass: 1));

        Assert.Equal("", string.Join(", ", keptBoth.Except(Kept).Order()));
    }

    static IEnumerable<FieldInfo> MutableStatics() =>
        from type in typeof(GameStatics).Assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where !field.IsLiteral && !field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name.EndsWith("k__BackingField")
        select field;

    static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name.Replace("k__BackingField", "").Trim('<', '>')}";

    static List<string> KeptMarkers(int pass)
    {
        var marked = new List<(FieldInfo Field, object Marker)>();
        using var game = HeadlessGame.Start(cleared: 3, prepare: _ =>
        {
            foreach (var field in MutableStatics().Where(field => !Kept.Contains(NameOf(field))))
            {
                if (Mark(field, pass) is { } marker)
                    marked.Add((field, marker));
            }
        });
        return [.. marked.Where(mark => StillMarked(mark.Field, mark.Marker)).Select(mark => NameOf(mark.Field))];
    }

    /// <summary>Sets the field to a marker, or adds one to a collection that it holds; null for what cannot be marked.</summary>
    static object? Mark(FieldInfo field, int pass)
    {
        var value = field.GetValue(null);
        if (field.IsInitOnly)
        {
            switch (value)
            {
                case Ledger ledger:
                    return ledger.Take("a marker");
                case IDictionary { IsReadOnly: false } dictionary when Marker(dictionary.GetType().GetGenericArguments()[0], pass) is { } key:
                    dictionary[key] = null;
                    return key;
                case IList { IsFixedSize: false, IsReadOnly: false } list when Marker(ElementOf(list), pass) is { } element:
                    list.Add(element);
                    return element;
                default:
                    return null;
            }
        }
        if (Marker(field.FieldType, pass) is not { } marker)
            return null;
        field.SetValue(null, marker);
        return marker;
    }

    static bool StillMarked(FieldInfo field, object marker) => field.GetValue(null) switch
    {
        Ledger when marker is Hold hold => hold.IsOpen,
        IDictionary dictionary when field.IsInitOnly => dictionary.Contains(marker),
        IList list when field.IsInitOnly => list.Contains(marker),
        var value => Equals(value, marker),
    };

    static Type ElementOf(IList list) => list.GetType().IsArray ? list.GetType().GetElementType()! : list.GetType().GetGenericArguments()[0];

    static object? Marker(Type type, int pass)
    {
        var sign = pass == 0 ? 1 : -1;
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(bool) => pass == 0,
            _ when type == typeof(string) => $"marker {pass}",
            { IsEnum: true } => Enum.ToObject(type, 0x5EED * sign),
            { IsPrimitive: true } => Convert.ChangeType(0x5EED * sign, type),
            _ when typeof(Delegate).IsAssignableFrom(type) => Nothing(type),
            { IsValueType: true } => null,
            { IsAbstract: true } or { IsInterface: true } => Concrete(type) is { } concrete ? RuntimeHelpers.GetUninitializedObject(concrete) : null,
            _ => RuntimeHelpers.GetUninitializedObject(type),
        };
    }

    static Type? Concrete(Type type) => typeof(GameStatics).Assembly.GetTypes()
        .FirstOrDefault(candidate => candidate is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false } && type.IsAssignableFrom(candidate));

    static Delegate Nothing(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }
}
