/*
 * Builds the head of the stage screen: a score plate on the left, a goal plate on the right and a
 * medallion of moves between them. TopBar places the three and enters them in the shared controls
 * dictionary, while the builders pass their labels, gauge and markers to the screen through out
 * arguments. Both plates come from Plate, which gives them the same back and heading tab.
 */
namespace Wexmoor.Scenes;

public static partial class StageScreenLayout
{
    const float TopBarY = 460;
    const float PlateX = 204, PlateWidth = 292, PlateHeight = 148;

    /// <summary>The medallion covers the inner end of each plate, so what stands on a plate is moved outwards.</summary>
    const float PlateContentShift = 6;

    const float GoalPanelScale = 1.16f;

    /// <summary>
    /// The assignments are themselves the child nodes, so the dictionary is filled while the
    /// arguments are evaluated. The medallion comes last, after the plates it overlaps.
    /// </summary>
    static Node TopBar(UI_ThreeMatch screen, Dictionary<StageControl, Node> controls) => new("Top bar",
        new Image("hud_top", 720, 94).At(0, 594),
        controls[StageControl.Score] = ScorePlate(screen).At(-PlateX, TopBarY),
        controls[StageControl.Goals] = GoalPlate(screen).At(PlateX, TopBarY),
        controls[StageControl.Moves] = Medallion(screen).At(0, TopBarY + 2));

    /// <summary>
    /// The side is -1 for the left plate and 1 for the right, which moves the content 6 outwards
    /// either way. The tab is centred at 148 / 2 = 74, on the plate's upper edge.
    /// </summary>
    static Node Plate(string name, float side, Node heading, params ReadOnlySpan<ISceneObject> content) => new(name,
        new Image("hud_plate", PlateWidth, PlateHeight),
        new Node("Content", [new Image("hud_tab", 176, 46).At(0, PlateHeight / 2).Containing(heading.At(0, 2)), .. content])
            .At(side * PlateContentShift, 0));

    static Label TabText(float width) => Ui.Heading(24, width, Color.Hex(0x0C5058));

    static Node Medallion(UI_ThreeMatch screen) => new("Moves",
        new Image("hud_moves"),
        new Image("glow", 190, 190) { Color = Color.Hex(0xFFF0B0) }.At(0, 10).Hidden()
            .With(Tweener.Scale(0.85f, 1.1f, 0.45f).PingPong()).OutNode(out screen.moveAlarm),
        Ui.Heading(62, 112, Palette.NightLine).At(0, 14).Out(out screen.MoveLabel),
        Ui.Heading(19, 84, Palette.NightLine).Localized(Texts.Moves).At(0, -29));

    /// <summary>
    /// The gauge starts empty. Its marks stand at fixed places from the gauge's middle, and the
    /// screen gets both the whole mark and its lit star, so that a star can be lit apart from the
    /// mark that holds it.
    /// </summary>
    static Node ScorePlate(UI_ThreeMatch screen) => Plate("Score", side: -1,
        new Node("Stage",
            TabText(100).Aligned(TextAlign.Right).Localized(Texts.StageWord).At(-30, 0),
            TabText(52).Aligned(TextAlign.Left).At(53, 0).Out(out screen.Stage)),
        Ui.Bold(38, 210).At(0, 20).Out(out screen.ScoreLabel),
        new Node("Gauge",
            new Image("bar_back", UI_ThreeMatch.GaugeWidth + 10, 26),
            new Image("bar_fill", UI_ThreeMatch.GaugeWidth, 17) { Fill = 0 }.Out(out screen.ScoreGauge),
            Marker(-40, out screen.Star1).Out(out screen.Score1_trm),
            Marker(20, out screen.Star2).Out(out screen.Score2_trm),
            Marker(84, out screen.Star3).Out(out screen.Score3_trm)).At(0, -26));

    /// <summary>
    /// The lit star lies over the unlit one and, when shown, drops from 2.6 times its size to its
    /// own in 0.3 seconds.
    /// </summary>
    static Node Marker(float x, out Node lit) => new Node("Marker",
        new Image("gauge_star_off", 28, 28),
        new Image("gauge_star_on", 34, 34).Hidden().With(Tweener.Scale(2.6f, 1, 0.3f).OnShow(Ease.InQuad)).OutNode(out lit)).At(x, 2);

    static Node GoalPlate(UI_ThreeMatch screen)
    {
        // The slots' places count from a corner of the panel, with a lone goal a little right of the middle of four.
        var fourGoals = UI_ThreeMatch.GoalSlotX[^1];
        // The offsets are multiplied by the scale because the slots inside are scaled too. Slots
        // averaging x = 50 would put the panel at -58, which centres them; their height comes out
        // at 13 * 1.16, about 15 above the plate's middle, whatever GoalSlotY is.
        var panel = new Node("Goal panel").Scaled(GoalPanelScale)
            .At(-fourGoals.Average() * GoalPanelScale, (13 - UI_ThreeMatch.GoalSlotY) * GoalPanelScale);
        // Select is lazy, so it is AddRange that builds the slots and adds them to the panel, in
        // the order of their x.
        screen.m_ListGoalItem.AddRange(fourGoals.Select(x => panel.Add(GoalSlot(x))));

        return Plate("Goals", side: 1, TabText(140).Localized(Texts.MissionTitle).Node,
            panel,
            Ui.Bold(32, 224).At(0, -28).Hidden().Containing(Image.Fitted("star_on", 54).At(0, 48)).Out(out screen.m_ScoreMission),
            new Image("checkmark", 48, 48).At(24, 16).Hidden().PoppingIn().OutNode(out screen.m_ScoreClearCheck));
    }

    static GoalItem GoalSlot(float x)
    {
        // The slot's place goes into m_LocalPos and not through At. It starts hidden and without a
        // sprite, to be filled for a goal.
        var slot = new GoalItem { m_LocalPos = new Vector3(x, UI_ThreeMatch.GoalSlotY, 0) };
        return slot.Hidden().Containing(
            Ui.BoardTile(48),
            Image.Fitted(null, 43).Out(out slot.m_Sprite),
            Ui.Bold(27, 42).At(0, -41).Out(out slot.m_Label),
            new Image("checkmark", 36, 36).At(0, -38).Hidden().PoppingIn().Out(out slot.m_Check));
    }
}
