/*
 * Builds the four pages of settings and ties each widget to its value. The widgets are bound
 * through StageInspector.Bind with a lambda that returns a ref to a field, so one binding can both
 * read and write and no setting needs a handler of its own. Build makes the inspector, the pages
 * and then the tabs; a tab only switches which page is active. The helpers at the end turn a field
 * into a widget, or several fields into a row.
 */
using static Wexmoor.Scenes.EditorWidgets;

namespace Wexmoor.Scenes;

/// <summary>The editor's side panel: the settings of a stage, on four pages.</summary>
public sealed class InspectorLayout(EditorManager editor, StageInspector inspector)
{
    /// <summary>
    /// This is 25, so numbers from 0 to 25 match the letters A to Z. It is handed to Bind with the
    /// data set's field.
    /// </summary>
    const int LastSet = 'Z' - 'A';
    /// <summary>
    /// Row i stands at 134 - 30 * i. The spawning page has eleven rows and its last is at -166,
    /// near the plate's lower edge at -196, so a twelfth would not fit.
    /// </summary>
    const float RowPitch = 30, FirstRow = 134;

    public static Node Build(EditorManager editor, ChoiceList choices)
    {
        var inspector = new StageInspector(editor, choices);
        var layout = new InspectorLayout(editor, inspector);
        // The pages come first because each tab takes its name and caption from its page.
        Node[] pages = [layout.StagePage(), layout.GoalsPage(), layout.SpawningPage(), layout.OtherPage()];
        var tabs = Array.ConvertAll(pages, page => Chip(76, out var caption).Named($"{page.Name} tab").Set(_ => caption.Text = page.Name));
        foreach (var (tab, page) in tabs.Zip(pages))
            tab.Clicked += () => Turn(page);
        // Called once before the panel is shown, since the pages lie on top of each other and
        // start out active alike.
        Turn(pages[0]);
        return Plate(328, 392).With(inspector).Containing([Ui.Row(79, tabs).At(0, 174), .. pages]).Node;

        // Goes through all the pairs, so that opening one page also closes the others and dims
        // their tabs.
        void Turn(Node open)
        {
            foreach (var (tab, page) in tabs.Zip(pages))
                (page.Active, tab.Node.Alpha) = (page == open, page == open ? 1 : 0.5f);
        }
    }

    static Node Page(string name, params ISceneObject[] rows) =>
        new(name, [.. rows.Select((row, index) => row.At(0, FirstRow - (index * RowPitch)))]);

    /// <summary>A caption, and widgets that share the rest of the line.</summary>
    static Node Line(string caption, params ISceneObject?[] widgets) => new("Line",
    [
        Caption(caption, 92).At(-108, 0),
        .. widgets.Select((widget, index) => widget?.At(-60 + (216 * (index + 0.5f) / widgets.Length), 0)).OfType<ISceneObject>(),
    ]);

    /// <summary>
    /// Line puts widget i of n at -60 + 216 * (i + 0.5) / n. Four headings therefore stand at -33,
    /// 21, 75 and 129, right above the four counts of a Quota, which go through Line too.
    /// </summary>
    static Node Headings(params string[] names) => Line("", [.. names.Select(name => Caption(name, 54, TextAlign.Centre))]);

    /// <summary>
    /// The stage number and the data set are fields of the editor, so their lambdas ignore the
    /// stage they are given. Pictures and check boxes are both made from Colors, which puts each
    /// box under its own colour.
    /// </summary>
    Node StagePage() => Page("Stage",
        Line("Stage", inspector.Bind(Number(210), _ => ref editor.m_Stage).Named(ControlNames.StageNumber)),
        Line("Data set", inspector.Bind(Number(210), _ => ref editor.m_Set, LastSet).Named(ControlNames.DataSet)),
        Line("Moves", Count(stage => ref stage.limit_Move, 210).Named(ControlNames.Moves)),
        Line("One star", inspector.Bind(Number(210), stage => ref stage.scoreStar1)),
        Line("Two stars", inspector.Bind(Number(210), stage => ref stage.scoreStar2)),
        Line("Three stars", inspector.Bind(Number(210), stage => ref stage.scoreStar3)),
        Line("", [.. Colors.Select(color => Image.Fitted($"item_0{color + 1}", 28))]),
        Line("Colours",
            [.. Colors.Select(color => inspector.Bind(Check(), stage => ref stage.appearColor[color]).Named($"Colour {color + 1}"))]));

    /// <summary>
    /// A goal is looked up by its row each time the ref is asked for, not once when the page is
    /// built. Choosing a kind also calls GoalKindChosen for that row. The three widgets, 140, 92
    /// and 68 wide, are placed by hand with gaps of 4 between them.
    /// </summary>
    Node GoalsPage() => Page("Goals",
    [
        Line("Mission type", Choice(stage => ref stage.missionType, 210)),
        .. Enumerable.Range(0, MissionManager.MaxGoals).Select(row => new Node("Goal",
            Choice(_ => ref inspector.Goal(row).kind, 140, () => inspector.GoalKindChosen(row)).At(-84, 0).Named($"Goal {row + 1}"),
            Choice(_ => ref inspector.Goal(row).type, 92).At(36, 0),
            Count(_ => ref inspector.Goal(row).count, 68).At(120, 0).Named($"Count {row + 1}"))),
        new Node("Heading", Caption("Families of goals that count", 308)),
        Flags("OrderN", stage => ref stage.isOrderNMission, "OrderS", stage => ref stage.isOrderSMission),
        Flags("Wafer", stage => ref stage.isWaferMission, "Food", stage => ref stage.isFoodMission),
        Flags("Bear", stage => ref stage.isBearMission, "IceCream", stage => ref stage.isIceCreamMission),
        Flags("Jam", stage => ref stage.isJamMission, "Score", stage => ref stage.isScoreMission),
    ]);

    /// <summary>
    /// Fields are given in the order of the headings, and null stands for a limit that the kind
    /// does not have. Swapping two of them would still compile, but edit the wrong value.
    /// </summary>
    Node SpawningPage() => Page("Spawning",
        Headings("least", "most", "every", "at once"),
        Quota("Food", null, s => ref s.food_MaxExist, s => ref s.food_Interval, s => ref s.food_SpawnCnt),
        Quota("Spiral", s => ref s.Spiral_MinExist, s => ref s.Spiral_MaxExist, s => ref s.Spiral_Interval, s => ref s.Spiral_SpawnCnt),
        Quota("Donut", s => ref s.Donut_MinExist, s => ref s.Donut_MaxExist, s => ref s.Donut_Interval, s => ref s.Donut_SpawnCnt),
        Quota("Time bomb",
            s => ref s.TimeBomb_MinExist, s => ref s.TimeBomb_MaxExist, s => ref s.TimeBomb_Interval, s => ref s.TimeBomb_SpawnCnt),
        Quota("Mystery",
            s => ref s.Mystery_MinExist, s => ref s.Mystery_MaxExist, s => ref s.Mystery_Interval, s => ref s.Mystery_SpawnCnt),
        Quota("Chameleon",
            s => ref s.Chameleon_MinExist, s => ref s.Chameleon_MaxExist, s => ref s.Chameleon_Interval, s => ref s.Chameleon_SpawnCnt),
        Quota("Key", s => ref s.Key_MinExist, s => ref s.Key_MaxExist, s => ref s.Key_Interval, s => ref s.Key_SpawnCnt),
        Quota("Bear", null, s => ref s.Bear_MaxExist, s => ref s.Bear_Interval, null),
        Quota("Ice cream", null, null, s => ref s.IceCream_Interval, null),
        Quota("Cream maker", null, null, s => ref s.IceCreamCreator_Interval, null));

    /// <summary>
    /// Each jewel's row edits the same index in two arrays, so both need at least JewelCount
    /// elements.
    /// </summary>
    Node OtherPage() => Page("Other",
    [
        Line("Bomb's fuse", Count(stage => ref stage.TimeBomb_FirstCount, 210)),
        Line("Mystery row", Choice(stage => ref stage.Mystery_SettingType, 210)),
        Line("Tree row", Choice(stage => ref stage.S_Tree_SettingType, 210)),
        .. Enumerable.Range(0, Stage.JewelCount).Select(jewel => Line($"Jewel {jewel + 1}",
            Choice(stage => ref stage.JewelTreeItem[jewel], 104),
            Choice(stage => ref stage.JewelTreeItemColor[jewel], 104))),
    ]);

    /// <summary>
    /// Indices from zero, as appearColor needs them; names and sprites add one.
    /// </summary>
    static IEnumerable<int> Colors => Enumerable.Range(0, MatchDefine.MaxColor);

    TextInput Count(StageInspector.Field<int> field, float width) => inspector.Bind(Number(width), field);

    /// <summary>
    /// The chip starts without text: Bind receives its caption together with the field, and the
    /// optional action.
    /// </summary>
    PushButton Choice<T>(StageInspector.Field<T> field, float width, Action? chosen = null) where T : struct, Enum =>
        inspector.Bind(Chip(width, out var caption), caption, field, chosen);

    /// <summary>
    /// A null field becomes a null widget, which Line leaves out but still counts. Bear's two
    /// fields thus stay at 21 and 75, under "most" and "every".
    /// </summary>
    Node Quota(string kind, params StageInspector.Field<int>?[] fields) =>
        Line(kind, [.. fields.Select(field => field is null ? null : Count(field, 50))]);

    Node Flags(string left, StageInspector.Field<bool> first, string right, StageInspector.Field<bool> second) => new("Flags",
        inspector.Bind(Check(), first).At(-142, 0), Caption(left, 110).At(-68, 0),
        inspector.Bind(Check(), second).At(16, 0), Caption(right, 110).At(90, 0));
}
