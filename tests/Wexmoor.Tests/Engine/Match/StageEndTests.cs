/*
 * Follows a stage from its last move to the popup or state that ends it, and reads the saved
 * record to see what was counted. Most boards need a single swap, which clears three reds, so the
 * goal and the number of moves decide whether the stage is won, lost or goes on into the bonus
 * time. There the moves left turn into special blocks that burst before the clear, unless the
 * player skips them. Waiting for a popup is a check in itself.
 */
namespace Wexmoor.Tests.Engine;

public sealed class StageEndTests
{
    /// <summary>
    /// The swap of (3, 0) and (2, 0) lines up three reds, and the rest of the rows gives the bonus
    /// time plain blocks to turn into specials.
    /// </summary>
    const string Roomy = "R R G R B Y P O B / B Y P O G P O B Y / P O B Y P O B Y P";

    /// <summary>
    /// Read anew on each access, so a test sees what the stage has saved since.
    /// </summary>
    static SSD Record => Progress.SSD_GetData(Play.StageNumber);

    [Fact]
    public void A_board_that_was_put_away_awaits_no_move()
    {
        using var play = Play.Stage("R R G R");
        Assert.True(Match.IsAwaitingMove);
        Match.EndGame();
        Assert.False(Match.IsAwaitingMove);
    }

    [Fact]
    public void The_last_move_clears_if_it_meets_the_goal_and_else_brings_a_continue_offer()
    {
        // The swap clears three reds, one short of the goal, and uses the last move. The failure
        // is already in the record while the continue offer is open.
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 4), moves: 1);
        play.Swap((3, 0), (2, 0));
        play.Game.AwaitPopup(Popups.Continue);
        var offer = Popups.Get<GameContinuePop>(Popups.Continue);
        Assert.Equal((0, 1, 1), (offer.continueType, offer.failCnt, Record.FailCount));

        play.Begin("R R G R", goal: (MissionKind.Red, 3), moves: 1);
        play.Swap((3, 0), (2, 0));
        play.Game.AwaitPopup(Popups.StageClear);
        // The clear also sets the fail count from 1 back to 0.
        Assert.Equal((0, 1), (Record.FailCount, Record.TotalClearCnt));
    }

    [Fact]
    public void Only_the_first_clear_of_a_stage_is_reported_as_such()
    {
        using var play = Play.Stage("R G");
        for (var clears = 0; clears < 2; clears++)
        {
            play.Begin("R R G R", goal: (MissionKind.Red, 3), moves: 1);
            play.Swap((3, 0), (2, 0));
            play.RunUntil(MatchState.GameClear);
        }

        var events = File.ReadAllLines(Journal.FilePath);
        Assert.Equal(2, Record.TotalClearCnt);
        // Two clears are in the record, but the journal has one line for them.
        Assert.Single(events, line => line.Contains("clearcount"));
    }

    [Fact]
    public void Each_move_left_becomes_a_bonus_block_and_every_special_bursts_before_the_clear()
    {
        using var play = Play.Stage($"{Roomy} / lxG _", goal: (MissionKind.Red, 3), moves: 4, refill: true);
        // Blocks come from a pool, so one object can serve more than once. Pairing it with its Use
        // keeps two uses apart.
        HashSet<(Item, int)> bonusBlocks = [];
        play.Drag((3, 0), (2, 0));
        // The bonus blocks have burst by the time of the clear, so they are collected in the
        // condition while the game runs.
        play.Game.RunUntil(() =>
        {
            var showing = HeadlessApp.Showing<Item>().Where(block => block is BonusBombItem or BonusCrossItem);
            bonusBlocks.UnionWith(showing.Select(block => (block, block.Use)));
            return Match.m_MatchState == MatchState.GameClear;
        });

        // Four moves less the one for the drag leave three.
        Assert.Equal(3, bonusBlocks.Count);
        Assert.Null(Match.GetSpecialItem());
        Assert.DoesNotContain("-", play.Blocks);
    }

    [Fact]
    public void The_bonus_time_ends_on_a_board_with_no_plain_block()
    {
        // The swap leaves only keyG on the board, and without refill no plain block arrives for
        // the 19 moves left to turn into. The stage must still reach its clear.
        using var play = Play.Stage("R R keyG R", goal: (MissionKind.Red, 3));
        play.Swap((3, 0), (2, 0));

        play.Game.AwaitPopup(Popups.StageClear);
    }

    /// <summary>
    /// The frame counts place the skip at different points after the swap, from its very end to
    /// well into the bonus time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(55)]
    [InlineData(100)]
    [InlineData(125)]
    public void A_skip_at_any_moment_leaves_plain_blocks_and_clears_at_once(int framesIn)
    {
        using var play = Play.Stage($"{Roomy} / lxG _", goal: (MissionKind.Red, 3), moves: 7, refill: true, spareMove: false);
        play.Swap((3, 0), (2, 0));
        play.Game.Step(framesIn);
        play.Game.Tap(ControlNames.BonusSkip);
        play.Game.RunUntil(() => Match.m_MatchState == MatchState.GameClear, frames: 10);
        play.Game.AwaitPopup(Popups.Result);

        // Only plain letters, holes and separators may appear, so neither a special nor an empty
        // cell is left behind.
        Assert.Matches("^[RYGBPO_/ ]+$", play.Blocks);
        Assert.Equal(1, Record.TotalClearCnt);

        // A new stage must play normally after the skip, with no refill or burst left over from
        // the last one.
        play.Begin("R R G R");
        play.Swap((3, 0), (2, 0));
        Assert.Equal("- - - G", play.Blocks);
    }

    [Fact]
    public void Gifts_replace_plain_blocks_outside_the_focus_and_then_the_least_missed_obstacles()
    {
        // G is the only plain block outside the focus and takes the bomb. The line blaster then
        // replaces the chameleon. The time bomb, which the goal needs, and the donut stay, so the
        // rainbow finds no place and only two positions are reported.
        using var play = Play.Stage("focus+R G chameleonB timeY donut", goal: (MissionKind.TimeBomb, 1));
        List<Vector3> places = [];
        Match.AD_BonusItem(places.AddRange, 0.2f,
            [ItemType.Bomb, ItemType.Line_X, ItemType.Rainbow], [ColorType.PURPLE, ColorType.ORANGE, ColorType.None]);
        play.Game.Run(1);

        Assert.Equal("R bombP lxO timeY donut", play.Blocks);
        Assert.Equal([play.Cell(1, 0).GetBoardPos(), play.Cell(2, 0).GetBoardPos()], places);
    }
}
