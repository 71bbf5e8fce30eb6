/*
 * Checks what a stage sets up before the first move: the help given after repeated fails, a start
 * free of leftovers, and the placing of the board. Fails are read from the saved record, so a test
 * has to write them before the stage begins. The leftover test plays the same seeded stage twice,
 * once fresh and once after leaving another in the middle of an effect, and compares board and
 * score.
 */
namespace Wexmoor.Tests.Engine;

public sealed class StageStartTests
{
    /// <summary>
    /// Three fails add 3 moves to the 20, and eight add 5. The last colour that is not the goal's
    /// goes first: at four fails purple moves to the end with a chance of 7, at six the chance is
    /// 3, and at seven purple is gone. Blue follows from eight on. Four colours are left as they
    /// are, and stage 10001 gets no help.
    /// </summary>
    [Theory]
    [InlineData(2, "RYGBPO", 20, "RYGBPO", 0)]
    [InlineData(3, "RYGBPO", 23, "RYGBPO", 0)]
    [InlineData(4, "RYGBPO", 23, "RYGBOP", 7)]
    [InlineData(6, "RYGBPO", 23, "RYGBOP", 3)]
    [InlineData(7, "RYGBPO", 23, "RYGBO", 0)]
    [InlineData(8, "RYGBPO", 25, "RYGOB", 7)]
    [InlineData(10, "RYGBPO", 25, "RYGOB", 3)]
    [InlineData(15, "RYGBPO", 25, "RYGO", 0)]
    [InlineData(9, "RYGBO", 25, "RYGO", 0)]
    [InlineData(9, "RYGO", 25, "RYGO", 0)]
    [InlineData(9, "RYGBPO", 20, "RYGBPO", 0, 10001)]
    public void Repeated_fails_earn_moves_and_thin_the_colours_that_no_goal_needs(
        int fails, string colors, int moves, string colorsLeft, int chance, int number = Play.StageNumber)
    {
        using var play = Play.Stage("R G", goal: (MissionKind.Orange, 5), design: stage => stage.WithColors(colors), number: number,
            prepare: _ => new GameData().SSD_Save(number, new SSD { FailCount = fails }));

        // The first letters of the colour names spell the list in its order, which the expected
        // strings also check.
        var inPlay = string.Concat(Match.m_AppearColor.Select(color => color.ToString()[0]));
        Assert.Equal((moves, colorsLeft, chance), (play.MovesLeft, inPlay, Match.m_CrazyColorProb));
    }

    [Theory]
    [InlineData("rainbow rainbow", 0)]
    [InlineData("rainbow rainbow", 30)]
    [InlineData("rainbow lxR", 60)]
    [InlineData("bombR lcG", 20)]
    [InlineData("flyR flyG", 30)]
    [InlineData("owl R", 45)]
    [InlineData("G R", 12)]
    public void A_stage_plays_the_same_whatever_was_running_when_the_last_was_left(string pair, int framesIn)
    {
        using var play = Play.Stage("R G");
        var undisturbed = PlayThrough();

        play.Begin($"{pair} G G . . . . . / B Y B . . . . . . / {Pictures.Rows(".", ".", ".")}", refill: true);
        play.Drag((0, 0), (1, 0));
        play.Game.Step(framesIn);
        (Board.isTutorialSeed, Board.List_Seed) = (true, [ColorType.RED]);
        // The scripted colours and the touch state are set on purpose, since the next start has to
        // clear them as well as the running effects.
        Match.SetTouchState(TouchState.CashItemUse);

        Assert.Equal(undisturbed, PlayThrough());

        (string, int) PlayThrough()
        {
            // An earlier run may have saved a fail, and fails change moves and colours, so the
            // record is wiped. With stage and player both seeded, only leftovers could make the
            // runs differ.
            Progress.SSD_Save(Play.StageNumber, new SSD());
            play.Begin(Pictures.FullBoard, moves: 4, refill: true, seed: 7);
            new SkilledPlayer(1).PlayStage(play.Game);
            return (play.Blocks, play.Score);
        }
    }

    [Fact]
    public void The_part_of_the_board_that_is_not_holes_is_centred()
    {
        using var play = Play.Stage(Pictures.FullBoard);
        var centre = HeadlessApp.PointOf(play.Cell(4, 4));

        // Row 0 and column 0 are holes, so the middle of the nine blocks is (2, 2). It must appear
        // where (4, 4) does on the full board. Row 0 counts as the one empty row above, rows 4 to
        // 8 as the five below.
        play.Begin("_ _ _ _ / _ R G B / _ G B R / _ R R G", spareMove: false);
        Assert.Equal(0, Vector2.Distance(centre, HeadlessApp.PointOf(play.Cell(2, 2))), 0.01);
        Assert.Equal((1, 5), (Match.TopEmptyCnt, Match.BottomEmptyCnt));
    }
}
