/*
 * Drives the stage editor through a headless game by posting pointer, wheel and key input. It then
 * compares the editor's record (Editor.CSD), the saved file and the status text. Open launches the
 * editor on stage 900, set 0, and has to come before Paint, Choose, Stroke or Cell, which look for
 * their targets in the running scene. A test that needs a prepared file writes it before Open.
 * Cells are given as (column, row) on a board nine wide, so the flat index used in the assertions
 * is column + 9 * row.
 */
namespace Wexmoor.Tests.Editor;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// Open hands this number to EditorSession and File900 builds its path from it, both with set
    /// 0. The two must agree, or the tests would read another file than the editor writes.
    /// </summary>
    const int NewStage = 900;

    readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, so it follows the instance of the latest launch.
    /// </summary>
    static EditorManager Editor => EditorManager.Instance;
    static string File900 => DataManager.EditorFile(NewStage, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_painted_stage_is_saved_played_to_a_clear_and_found_unchanged()
    {
        Open();
        Paint("ConveyerBelt 1", (2, 2), (6, 2));
        Paint("Warp_In 1", (0, 8));
        Paint("Warp_Out 1", (1, 0));
        Paint("Cake_A 3", (7, 0));
        Paint("Stele 3", (3, 4));
        Paint("Stele_Hide 1", (3, 4), (4, 4), (4, 5), (3, 5));
        Choose("Gravity L");
        Stroke(PointerButton.Right, (2, 8), (8, 8));
        Stroke(PointerButton.Left, (2, 8), (8, 8));
        Fill("Moves", "60");
        game.Tap("Colour 5");
        game.Tap("Colour 6");
        game.Tap("Goals tab");
        game.Tap("Goal 1");
        game.Tap("Stele");
        game.Tap(ControlNames.Save);
        // Taken from the file before the test play. The editor's record must give the same text
        // after the way through play, restart and back, so nothing done in play may leak into the
        // stage.
        var saved = DataManager.Serialize(DataManager.LoadStageForPlay(NewStage, File900));
        Assert.Contains(File900, Editor.statusText.Text);

        game.Tap(ControlNames.Play);
        game.Tap(ControlNames.Button_Start);
        game.AwaitPopup(Popups.Mission);
        game.Tap(Vector2.Zero);
        // The seeds of the launch and of the player are fixed, so that the clear this line demands
        // does not hang on chance.
        Assert.True(Player.Create(PlayerKind.Skilled, seed: 1).PlayStage(game));
        game.AwaitPopup(Popups.Result);
        game.Run(10);
        game.Tap(ControlNames.Restart);
        game.AwaitPopup(Popups.Mission);
        game.Tap(Vector2.Zero);
        game.Tap(ControlNames.Button_Editor);
        game.Step(2);

        Assert.Equal(saved, DataManager.Serialize(Editor.CSD));
        Assert.True(Editor.CSD.isUseGravity);
        // Checked before the store's emptiness: if another store were still in place, an empty
        // game.Store would prove nothing about what the test play wrote.
        Assert.Same(game.Store, Host.Preferences);
        Assert.Empty(game.Store.Entries);
    }

    [Fact]
    public void Every_shipped_stage_is_written_back_as_it_was_read()
    {
        Open();
        foreach (var file in Directory.GetFiles(Path.Combine(Host.ResourceFolder, "Data", "Stage")))
        {
            // The file name must be a bare number, as int.Parse throws on anything else in the
            // folder.
            Editor.m_Stage = int.Parse(Path.GetFileNameWithoutExtension(file));
            Editor.LoadStage();
            // Each cell runs SaveCopyData before the save, so the comparison covers the board's
            // cells and not just a record that was loaded and written again.
            Editor.m_ListEBoard.ForEach(cell => cell.SaveCopyData());
            Assert.True(Editor.SaveStage());

            var shipped = DataManager.LoadStage(Editor.m_Stage)!;
            // A shipped stage may have an empty DropDirs, while the editor's file has the
            // directions filled in. CreateGravity brings the shipped side to the same form, as the
            // texts would otherwise differ. A null DropDirs does not match this pattern.
            if (shipped.DropDirs is [])
                shipped.CreateGravity();
            Assert.Equal(DataManager.Serialize(shipped), DataManager.Serialize(DataManager.LoadEditedStage(Editor.m_Stage, 0)!));
        }
    }

    /// <summary>
    /// The sketch is what the cell must hold after both coats. Ring over Jam leaves both, while Jam
    /// and MagicColor end as the magic block in either order, and a bomb painted on bread leaves
    /// the bread as it was.
    /// </summary>
    [Theory]
    [InlineData("Jam 1", "Ring 1", "jam+ringR")]
    [InlineData("Jam 1", "MagicColor 1", "magic")]
    [InlineData("MagicColor 1", "Jam 1", "magic")]
    [InlineData("Bomb RED", "Ice_Cage 2", "bombR+ice2")]
    [InlineData("Wafer_floor 2", "Creator_Key 1", "@key")]
    [InlineData("Bread_Block 3", "Bomb RED", "bread3")]
    [InlineData("Default_Empty", "Wafer_floor 1", "wafer+-")]
    public void A_second_coat_keeps_what_may_lie_with_it(string first, string second, string sketch)
    {
        Open();
        Paint(first, (0, 0));
        Paint(second, (0, 0));

        var expected = StageSketch.Draw(sketch);
        Assert.Equal(DataManager.Serialize(expected.panels[0]), DataManager.Serialize(Editor.CSD.panels[0]));
        Assert.Equal((expected.items[0], expected.colors[0]), (Editor.CSD.items[0], Editor.CSD.colors[0]));
    }

    [Fact]
    public void Wide_layers_stop_at_the_edge_and_the_counts_follow()
    {
        Open();
        Paint("Cake_A 3", (8, 0));
        Paint("Stele 4", (7, 4));
        Paint("Bomb Rnd", (0, 8), (1, 8));

        // Column 8 is the last, so of the cake just Cake_A and Cake_C are counted, and no part
        // that would fall in column 9. The comparison is exact: bombs come first although they
        // were painted last, and the stele has no entry.
        Assert.Equal(Counted("Bomb", 2) + Counted("Cake_A", 1) + Counted("Cake_C", 1), Editor.TextInfo.Text);

        // The platform's line ending is put in because the whole text is compared.
        static string Counted(string kind, int count) => $"{kind}\n<color=yellow>{count}</color>\n".ReplaceLineEndings();
    }

    [Fact]
    public void A_belt_closes_when_the_wheel_turns_its_ends_together_but_not_with_an_erased_end()
    {
        Open();
        Paint("ConveyerBelt 1", (0, 0), (1, 0), (1, 1), (0, 1));
        // The stroke ends at (0, 1), directly below its start at (0, 0). One notch on each end
        // makes them face each other, and cell 0 changes from a start to a middle piece.
        game.TurnWheel(Cell((0, 0)), 1);
        game.TurnWheel(Cell((0, 1)), 1);
        Assert.Equal(ConveyerBeltType.Mid, Editor.GetEBoard(0)!.m_ConveyerBeltInfo.Type);
        Assert.Null(StageCheck.FindFault(Editor.CSD));

        Paint("ConveyerBelt 1", (4, 0), (5, 0), (5, 1), (4, 1));
        game.TurnWheel(Cell((4, 1)), 1);
        // The end is erased after it was turned towards (4, 0). Turning (4, 0) afterwards must
        // find no partner there and leave it a start, and the open belt then keeps Play from
        // leaving the editor.
        Stroke(PointerButton.Right, (4, 1));
        game.TurnWheel(Cell((4, 0)), 1);
        Assert.Equal(ConveyerBeltType.Start, Editor.GetEBoard(4)!.m_ConveyerBeltInfo.Type);

        game.Tap(ControlNames.Play);
        Assert.Equal(GameScenes.Editor, World.SceneName);
        Assert.Contains("belt", Editor.statusText.Text);
    }

    [Fact]
    public void The_mirror_swaps_rows_with_their_numbers_and_marks()
    {
        Open();
        Paint("Warp_In 1", (2, 0));
        Paint("Focus", (3, 1));
        game.Post(new InputEvent.KeyDown(Key.Control));
        game.TurnWheel(Cell((2, 0)), 1);
        game.Post(new InputEvent.KeyUp(Key.Control));
        game.Press(Key.O);

        // Row y goes to row 8 - y and the column stays: the warp moves from index 2 to 2 + 72 =
        // 74, and the focus from (3, 1), index 12, to (3, 7), index 66.
        Assert.Equal(1, Editor.CSD.panels[2 + (8 * 9)].Find(PanelType.Warp_In)?.value);
        Assert.Null(Editor.CSD.panels[2].Find(PanelType.Warp_In));
        Assert.Equal([3 + (7 * 9)], Editor.CSD.focus);
    }

    [Fact]
    public void Mirroring_twice_restores_even_what_painting_in_another_order_would_not()
    {
        Open();
        // Two layers share a cell and the belt's ends are turned by hand, so the result depends on
        // the order of the steps. The mirror has to carry such cells over as they are.
        Paint("Creator_Key 1", (0, 0));
        Paint("Stele 1", (0, 0));
        Paint("ConveyerBelt 1", (4, 2), (4, 5));
        game.TurnWheel(Cell((4, 2)), -1);
        game.TurnWheel(Cell((4, 5)), -1);
        var before = DataManager.Serialize(Editor.CSD);

        game.Press(Key.O);
        game.Press(Key.O);

        Assert.Equal(before, DataManager.Serialize(Editor.CSD));
    }

    [Fact]
    public void What_the_palette_lacks_is_named_and_stays_in_the_file_while_its_cell_is_left_alone()
    {
        var stage = Stage.Blank();
        stage.panels[10].listinfo.Add(new(PanelType.Bread_Block, defence: 9));
        stage.items[11] = ItemType.Donut;
        DataManager.SaveStage(NewStage, stage, 0);
        Open();
        // Index 10 is column 1, row 1. The message names the first cell and counts the donut at
        // index 11 as the second.
        Assert.StartsWith("Stage 900, cell (1, 1): Bread_Block 9 cannot be shown (2 in all)", Editor.statusText.Text);

        Paint("Jam 1", (0, 0));
        game.Tap(ControlNames.Save);

        var saved = DataManager.LoadEditedStage(NewStage, 0)!;
        Assert.Equal((9, ItemType.Donut), (saved.panels[10].Find(PanelType.Bread_Block)?.defence, saved.items[11]));
    }

    [Fact]
    public void A_stored_belt_whose_ends_meet_is_closed_at_both()
    {
        var stage = StageSketch.Draw("> v / < <");
        // The ring runs right, down and left, and cell 9 leads up into cell 0, which takes in from
        // below. The ends thus meet although cell 9 is stored as an end; loading must close them
        // for FindFault to return null.
        var start = new ConveyerBeltInfo { Dir_In = ConveyerBeltDir.Bottom, Dir_Out = ConveyerBeltDir.Right };
        var end = new ConveyerBeltInfo { Type = ConveyerBeltType.End, Dir_In = ConveyerBeltDir.Right, Dir_Out = ConveyerBeltDir.Top };
        stage.panels[0].Find(PanelType.ConveyerBelt)!.addData = start.ToAddData();
        stage.panels[9].Find(PanelType.ConveyerBelt)!.addData = end.ToAddData();
        DataManager.SaveStage(NewStage, stage, 0);

        Open();

        Assert.Null(StageCheck.FindFault(Editor.CSD));
    }

    [Fact]
    public void A_test_play_takes_neither_the_players_mail_nor_a_hot_time_reward()
    {
        game.Clock.Now = new DateTimeOffset(2026, 3, 10, 3, 0, 0, TimeSpan.Zero);
        Open();

        game.Tap(ControlNames.Play);
        game.Run(2);

        Assert.Equal((GameScenes.TestPlay, null), (World.SceneName, HeadlessGame.TopPopup));
        // The identifier given out during a test play must differ from the device's own, so that
        // requests made with it do not count as the player's.
        Assert.NotEqual(Outside.Activity.DeviceId, Native_Brige.GetUUID());
    }

    [Fact]
    public void Row_spawn_lines_stay_in_the_record_when_the_file_leaves_them_out()
    {
        Open();
        game.Tap("FOOD");
        game.Tap(ControlNames.ToggleSwitch);
        game.Tap("DEFAULT 3");
        game.Tap(ControlNames.Save);

        var saved = DataManager.LoadEditedStage(NewStage, 0)!;
        Assert.DoesNotContain(true, saved.foodSpawnLine);
        // File and record must differ here: row 3 reads as on from the file and off in the record.
        // Saving may not copy the file's form back into the editor.
        Assert.True(saved.defaultSpawnLineY[3]);
        Assert.False(Editor.CSD.defaultSpawnLineY[3]);
    }

    [Fact]
    public void No_file_is_lost_unasked_and_a_failed_write_keeps_the_edits()
    {
        JFileMgr.File_Create_String(File900, "{ broken");
        Open();
        Paint("Jam 1", (0, 0));
        // The first Save over an unreadable file leaves its text alone; a second tap goes through
        // and moves that text to .bak1.
        game.Tap(ControlNames.Save);
        Assert.Equal("{ broken", File.ReadAllText(File900));

        game.Tap(ControlNames.Save);
        game.Tap("FOOD");
        game.Tap(ControlNames.New);
        Assert.Equal("{ broken", File.ReadAllText(File900 + ".bak1"));
        Assert.NotNull(DataManager.LoadFromFile<Stage>(File900 + ".bak2")!.panels[0].Find(PanelType.Jam));
        // New writes a blank stage to the file, with the jam stage kept as .bak2, but leaves the
        // painted board standing. The next Save can therefore write the jam again.
        Assert.Equal(DataManager.Serialize(Stage.Blank()), DataManager.Serialize(DataManager.LoadEditedStage(NewStage, 0)!));
        Assert.NotNull(Editor.GetEBoard(0)!.PanelF_Comp);
        Assert.NotNull(Editor.CSD.panels[0].Find(PanelType.Jam));
        Assert.StartsWith("Jam", Editor.TextInfo.Text);

        game.Tap(ControlNames.Save);
        var saved = DataManager.LoadEditedStage(NewStage, 0)!;
        Assert.NotNull(saved.panels[0].Find(PanelType.Jam));
        Assert.DoesNotContain(true, saved.foodSpawnLine);

        // A folder in the place of the temporary file makes the write fail.
        Directory.CreateDirectory(File900 + ".tmp");
        Paint("Jam 1", (1, 0));
        game.Tap(ControlNames.Save);
        Assert.StartsWith("Not saved", Editor.statusText.Text);
        Assert.NotNull(Editor.CSD.panels[1].Find(PanelType.Jam));
    }

    /// <summary>
    /// For example, (3, 4) is cell 3 + 9 * 4 = 39.
    /// </summary>
    static Vector2 Cell((int X, int Y) cell) => HeadlessApp.PointOf(Editor.GetEBoard(cell.X + (9 * cell.Y))!);

    /// <summary>
    /// The session is set before the launch, so that the editor starts on this stage.
    /// </summary>
    void Open()
    {
        (EditorSession.Stage, EditorSession.Set) = (NewStage, 0);
        game.Launch(GameScenes.All, GameScenes.Editor, seed: 1);
        game.Step();
    }

    void Choose(string entry)
    {
        // Single throws unless exactly one entry in the scene has this name, so a misspelt entry
        // fails here and not later in the painting.
        var comp = World.Root.AllInChildren<Comp>().Single(comp => comp.Node.Name == entry);
        var group = comp.Node.FindInParents<CompManager>()!;
        // The right button goes to the entry's group first. In a group of several the entry itself
        // is then tapped, otherwise the group stands for its one entry.
        game.Tap(HeadlessApp.PointOf(group), PointerButton.Right);
        game.Tap(group.Ext_Cnt > 1 ? comp : group);
    }

    void Paint(string entry, params (int X, int Y)[] path)
    {
        Choose(entry);
        Stroke(PointerButton.Left, path);
    }

    /// <summary>
    /// Presses at the first cell, moves to each given cell, the first included, and releases at the
    /// last. (2, 2), (6, 2) gives down, two moves and up. An empty path throws.
    /// </summary>
    void Stroke(PointerButton button, params (int X, int Y)[] path) => game.Post(
    [
        new InputEvent.PointerDown(Cell(path[0]), button),
        .. path.Select(cell => new InputEvent.PointerMove(Cell(cell))),
        new InputEvent.PointerUp(Cell(path[^1]), button),
    ]);

    /// <summary>
    /// The single Backspace empties the field just when the tap has selected its text or the text
    /// is one character long; Enter then ends the entry.
    /// </summary>
    void Fill(string field, string text)
    {
        game.Tap(field);
        game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);
    }
}
