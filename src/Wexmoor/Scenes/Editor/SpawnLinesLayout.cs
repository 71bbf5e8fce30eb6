/*
 * Builds the table and registers its toggles with the EditorManager as it goes. Each row has a
 * master toggle, which passes its type to clickAllCheckToggle, and one toggle for each line,
 * stored in the group of that type. The manager finds them by position, so the order of building
 * matters.
 */
using static Wexmoor.Editor.EditorManager;
using static Wexmoor.Scenes.EditorWidgets;

namespace Wexmoor.Scenes;

/// <summary>The table of spawn-line toggles: a row for each kind, a column for each line of the board.</summary>
public static class SpawnLinesLayout
{
    const float Pitch = 24, FirstLine = -46, MasterX = -78;

    /// <summary>
    /// Indexed by the number of the TOGGLE_TYPE, so a new type needs a name at the matching place.
    /// </summary>
    static readonly string[] GroupNames =
    [
        "DefaultDropSpawn", "FoodDropSpawn", "SpiralDropSpawn", "DonutDropSpawn",
        "TimeBombDropSpawn", "MysterytDropSpawn", "ChameleonDropSpawn", "KeyDropSpawn",
    ];

    public static Node Build(EditorManager editor)
    {
        editor.ToggleSwitch = new Toggle(60, RowHeight, Tile(56, RowHeight - 4, Raised), new Node("On")) { IsOn = true }
            .Named(ControlNames.ToggleSwitch);
        editor.ToggleSwitch.Face.Add(new Label("X", 16).Named(ControlNames.XroY).Out(out editor.ToggleSwitchText));
        return Plate(328, 236).Named(ControlNames.CheckGroups).Containing(
            editor.ToggleSwitch.At(-126, 99),
            Caption("all", 30, TextAlign.Centre).At(MasterX, 99),
            new Node("Numbers", [.. Lines.Select(line => Caption($"{line}", Pitch, TextAlign.Centre).At(FirstLine + (line * Pitch), 99))]),
            Ui.Column(Pitch, [.. ToggleTypes.Select(type => Group(editor, type))]).At(0, -13)).Node;
    }

    static IEnumerable<int> Lines => Enumerable.Range(0, MatchDefine.MaxX);

    static Node Group(EditorManager editor, TOGGLE_TYPE type)
    {
        var master = Check(20).At(MasterX, 0).Named($"{type}");
        master.Changed += _ => editor.clickAllCheckToggle((int)type);
        var lines = Lines.Select(line => Check(20).At(FirstLine + (line * Pitch), 0).Named($"{type} {line}")).ToList();
        editor.masterToggles.Add(master);
        // Added in the order of the lines, so a toggle's index is its line. Both lists are
        // appended to, so Build should run once for each editor.
        editor.ToggleGroup(type).Toggles.AddRange(lines);
        return new Node(GroupNames[(int)type], [Caption($"{type}".ToLowerInvariant(), 66).At(-123, 0), master, .. lines]);
    }
}
