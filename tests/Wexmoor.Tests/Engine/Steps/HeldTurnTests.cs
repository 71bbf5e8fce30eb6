using Wexmoor.Tests.Blocks;

namespace Wexmoor.Tests.Engine;

/// <summary>The turn waits for the holds in its ledger, and no hold outlives what opened it.</summary>
public sealed class HeldTurnTests
{
    /// <remarks>A stopped blast never completes the block that set it off, whose cell the bonus time's skip empties.</remarks>
    [Theory]
    [InlineData("bombP", "lxO", 30, "stop", "freeze", "burst at (2, 3)")]
    [InlineData("lxP", "lcO", 6, "stop", "shot", "nothing")]
    [InlineData("flyP", "lyO", 20, "kill", "butterfly's landing", "nothing")]
    public void An_effect_that_is_cut_short_lets_go_of_the_turn(
        string dragged, string target, int frames, string cut, string held, string left)
    {
        using var play = FrozenBoard.With((2, 3, dragged), (3, 3, target));
        var moves = play.MovesLeft;
        play.Drag((2, 3), (3, 3));
        play.Game.RunUntil(() => play.MovesLeft < moves);
        play.Game.Step(frames);
        Assert.Contains(MatchManager.Holds.Open, hold => hold.Name == held);

        if (cut == "stop")
            AbilityManager.Instance.StopAllAbility();
        else
            Tween.KillWithin(Match.GameField);

        Assert.DoesNotContain(MatchManager.Holds.Open, hold => hold.Name == held);
        play.Game.Run(3);
        Assert.Equal(left, MatchManager.Holds.Describe());
    }

    [Fact]
    public void An_obstacle_step_counts_its_animations_in_the_ledger()
    {
        using var play = Play.Stage("chameleonB R R G R chameleonY");
        play.Drag((4, 0), (3, 0));
        play.Game.RunUntil(() => Match.m_StepType == StepType.Chameleon);
        var step = (ChameleonStep)Match.m_Step!;

        Assert.Equal((2, "colour change at the Chameleon step ×2"), (step.AnimCnt, MatchManager.Holds.Describe()));
        play.Settle();
        Assert.Equal(0, step.AnimCnt);
    }

    [Fact]
    public void A_hold_that_is_never_closed_is_written_to_the_log_once_with_its_holder()
    {
        using var play = Play.Stage("R R G R");
        MatchManager.Holds.Take("a leak", play.Cell(1, 0));
        play.Game.Run(2 * MatchManager.LongestTurnSeconds);

        Assert.Single(play.Game.Logged, entry => entry.Line.Contains("held by a leak at (1, 0)"));
    }
}
