/*
 * Stages small boards drawn as text and checks where blocks come to rest, which cells refill and
 * where the drop arrows show. A picture lists its rows from the top, parted by slashes, with "-"
 * for a cell without a block and "_" for a hole. Play.Stage hands the board back after the blocks
 * have fallen, so play.Blocks can be compared with the expected picture straight away. The design
 * callback and the gravity picture set the drop directions before that first fall.
 */
namespace Wexmoor.Tests.Engine;

public sealed class GravityTests
{
    [Fact]
    public void A_cell_tells_which_kind_of_spawner_it_holds()
    {
        using var play = Play.Stage("@food @spiral @time @food,spiral @food,time @spiral,time @key @key,food @key,time / R G B R G B R G B");
        var flags = Enumerable.Range(0, MatchDefine.MaxX).Select(x => play.Cell(x, 0)).Select(cell => new[]
        {
            cell.m_IsCreatorFood, cell.m_IsCreatorSprial, cell.m_IsCreatorTimeBomb, cell.m_IsCreatorFoodSprial,
            cell.m_IsCreatorFoodTimeBomb, cell.m_IsCreatorSprialTimeBomb, cell.m_IsCreatorKey, cell.m_IsCreatorKeyFood,
            cell.m_IsCreatorKeyTimeBomb,
        });

        // The nine tokens of the picture stand in the same order as the nine flags, so cell x must
        // have flag x set and no other.
        Assert.Equal(Enumerable.Range(0, MatchDefine.MaxX).Select(x => Enumerable.Range(0, 9).Select(flag => flag == x)), flags);
        Assert.DoesNotContain(true, new[] { play.Cell(0, 1).m_IsCreatorFood, play.Cell(0, 1).m_IsCreatorEmpty });
    }

    [Theory]
    [InlineData(DROP_DIR.U, "- - - / - - - / - G -")]
    [InlineData(DROP_DIR.D, "- G - / - - - / - - -")]
    [InlineData(DROP_DIR.L, "- - - / - - G / - - -")]
    [InlineData(DROP_DIR.R, "- - - / G - - / - - -")]
    public void Blocks_fall_away_from_their_source_and_are_refilled_from_it(DROP_DIR source, string after)
    {
        // The block starts in the middle at (1, 1). With source U it ends at (1, 2), on the side
        // away from the source.
        const string Picture = "- - - / - G - / - - -";
        using var play = Play.Stage(Picture, design: Gravity);
        Assert.Equal(after, play.Blocks);

        play.Begin(Picture, refill: true, design: Gravity);
        Assert.DoesNotContain("-", play.Blocks);
        // A refilled block must also have finished its fall: its node stands exactly on its cell,
        // whichever side it came from.
        Assert.All(Match.m_ListBoard.Where(cell => cell.IsItemExist),
            cell => Assert.Equal(cell.GetBoardPos(), cell.m_Item!.Node.Position));

        void Gravity(Stage stage) => (stage.isUseGravity, stage.DropDirs) = (true, [.. stage.panels.Select(_ => new[] { source })]);
    }

    /// <summary>
    /// In the first warp row G goes from in1 at (0, 1) to out1 at (2, 0) and drops to (2, 1), and B
    /// follows it to (2, 0). In the last row the warp leads back to the top of its own column, yet
    /// G rests on in1 instead of going round. A null result marks the row with two valid outcomes.
    /// </summary>
    [Theory]
    [InlineData("B / G / _ / _ / - / -", null, "- / - / _ / _ / B / G")]
    [InlineData("G wall / _ -", null, "- - / _ G")]
    [InlineData("ice+B G / - _", null, "B - / G _")]
    [InlineData("G wall / - -", null, "- - / G -")]
    [InlineData("B wall / G wall / - -", null, "- - / - - / G B")]
    [InlineData("G - -", "v > >", "- - G")]
    [InlineData("_ G / B - / _ -", "v v / v v> / v v", null)]
    [InlineData("B _ out1+- / in1+G _ -", null, "- _ B / - _ G")]
    [InlineData("out1+G / - / in1+-", null, "- / - / G")]
    public void Blocks_cross_holes_slide_round_obstacles_and_pass_warps(string before, string? gravity, string? after)
    {
        using var play = Play.Stage(before, gravity: gravity);

        // Which of two sources delivers first is drawn by lot.
        Assert.Contains(play.Blocks, after is null ? ["_ - / - G / _ B", "_ - / - B / _ G"] : new[] { after });
    }

    [Fact]
    public void Cells_that_draw_from_each_other_come_to_rest()
    {
        // Each bottom cell also takes from the other one, so G could be handed to and fro without
        // end.
        using var play = Play.Stage("wall wall / G -", gravity: "v v / v< v>");

        Assert.True(Match.IsAwaitingMove);
    }

    [Fact]
    public void A_stage_that_marks_its_drop_starts_has_only_those_chains_walked()
    {
        using var play = Play.Stage("G B / - -", design: stage =>
        {
            stage.isUseGravity = true;
            stage.CreateGravity();
            // Cells are numbered row by row, so MaxX + 1 is (1, 1). The List mark there makes
            // column 1 a chain to walk, and B falls while G stays above its empty cell.
            stage.DropDirs[MatchDefine.MaxX + 1] = [DROP_DIR.List, DROP_DIR.U];
        });

        Assert.Equal("G - / - B", play.Blocks);
    }

    [Fact]
    public void Only_spawn_lines_refill_and_a_tutorial_may_script_the_colours()
    {
        // The swap clears columns 0 to 2. Column 1 has no spawn line and stays empty, so the two
        // scripted purples go to columns 0 and 2 and use up the script.
        using var play = Play.Stage("R R G R", refill: true, design: stage => stage.defaultSpawnLine[1] = false);
        (Board.isTutorialSeed, Board.List_Seed) = (true, [ColorType.PURPLE, ColorType.PURPLE]);
        play.Swap((3, 0), (2, 0));

        Assert.Equal("P - P G", play.Blocks);
        Assert.False(Board.isTutorialSeed);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void Arrows_ripple_down_the_chains_from_stage_31_on(int stage, bool shown)
    {
        using var play = Play.Stage("R / G / B", number: stage);

        // For stage 30 the full ten seconds must pass without the arrow of the lowest cell
        // starting.
        Assert.Equal(shown, play.Game.TryRunUntil(() => play.Cell(0, 2).m_GravityDisplayer.target.IsRunning, 10 * Time.FramesPerSecond));
    }

    [Fact]
    public void An_arrow_shows_on_a_hole_that_blocks_pass_through()
    {
        using var play = Play.Stage("R / _ / B", number: 31);
        bool Shows(int y) => play.Cell(0, y).m_GravityDisplayer.target.Node.Active;

        // The hole's arrow has to come first; the cell below it then has one more second to
        // follow.
        Assert.True(play.Game.TryRunUntil(() => Shows(1), 10 * Time.FramesPerSecond));
        Assert.True(play.Game.TryRunUntil(() => Shows(2), Time.FramesPerSecond));
    }
}
