/*
 * Follows the countdown of a time bomb through moves, boosters and belts, and the swelling that
 * goes with its last counts. Pass and Hit run to the end of the turn, while BeginPass only starts
 * it, so that a test can watch or interrupt the tick.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class TimeBombTests
{
    [Fact]
    public void A_time_bomb_counts_moves_but_not_boosters_and_loses_the_stage_at_zero()
    {
        // From 2, the hit takes nothing, the first pass leaves 1 and the second reaches zero and
        // fails the stage.
        using var play = Play.Stage("timeR G", design: stage => stage.TimeBomb_FirstCount = 2);
        var bomb = (TimeBombItem)play[0, 0]!;
        play.Hit(1, 0);
        play.Pass();
        Assert.Equal(("1", MatchState.Playing), (bomb.m_CountText.Text, Match.m_MatchState));

        play.Pass();
        Assert.Equal((MatchState.GameFail, FailType.TimeBombOver), (Match.m_MatchState, MissionManager.Instance.m_FailType));
    }

    [Theory]
    [InlineData("timeR", 7, 0)]
    [InlineData("timeR", 6, 1)]
    [InlineData(">+G >+timeR", 5, 1)]
    public void A_time_bomb_ticks_from_five_down_but_not_for_the_count_that_it_arrives_with(string picture, int count, int ticks)
    {
        using var play = Play.Stage(picture, design: stage => stage.TimeBomb_FirstCount = count);
        // A set of blocks, so one bomb that stays swollen for many frames counts once, while a
        // second block pulsing for the same bomb would show up as 2.
        HashSet<Item> pulsed = [];
        play.BeginPass();
        // The condition is only a probe: it returns false each time so that the run lasts for the
        // whole two seconds and no pulse is missed.
        play.Game.TryRunUntil(() =>
        {
            pulsed.UnionWith(HeadlessApp.Showing<TimeBombItem>().Where(IsSwollen));
            return false;
        }, 2 * Time.FramesPerSecond);
        Assert.Equal((count - 1, ticks), (((TimeBombItem)play[0, 0]!).m_TimeBombCnt, pulsed.Count));
    }

    [Fact]
    public void A_bomb_that_was_left_in_mid_tick_comes_back_at_its_usual_size()
    {
        using var play = Play.Stage("timeR", design: stage => stage.TimeBomb_FirstCount = 3);
        play.BeginPass();
        // Stops in the middle of the pulse, so the next stage starts while the bomb is still
        // enlarged.
        play.Game.RunUntil(() => IsSwollen(play[0, 0]!));

        play.Begin("timeR");
        Assert.False(IsSwollen(play[0, 0]!));
    }

    static bool IsSwollen(Item bomb) => bomb.m_SpriteRender.Node.LocalScale.X > 1.1f;
}
