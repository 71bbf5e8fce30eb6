using Wexmoor.Tests.Blocks;

namespace Wexmoor.Tests.Engine;

/// <summary>The turn waits for the holds in its ledger, and no hold outlives what opened it.</summary>
public sealed class HeldTurnTests
{
    /// <summary>The frames at which each obstacle is cut short.</summary>
    const int Cuts = 8;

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

    /// <summary>
    /// Whatever an obstacle's burst has under way holds the turn through a hold that a routine or a tween owns, so cutting all
    /// of it short at any frame that the burst holds the turn lets the turn come back to its wait. The frames are drawn from a
    /// stream of their own.
    /// </summary>
    [Theory]
    [InlineData("wafer2+R G B", 0, 0, "")]
    [InlineData("ice2+R G B", 0, 0, "")]
    [InlineData("lolly2+R G B", 0, 0, "")]
    [InlineData("bread2 G B", 0, 0, "")]
    [InlineData("tree2 G B", 0, 0, "")]
    [InlineData("tree G B", 0, 0, "")]
    [InlineData("cream2 G B", 0, 0, "")]
    [InlineData("crackerR G B", 0, 0, "")]
    [InlineData("cake . R / . . G", 0, 0, "")]
    [InlineData("cake . R / . . G", 1, 1, "last slice")]
    [InlineData("jewels . R G / . . B Y", 1, 1, "")]
    [InlineData("jewels . R G / . . B Y", 1, 1, "ripe")]
    [InlineData("keyR G / bottle2+B Y", 0, 0, "")]
    [InlineData("keyR keyG / bottle2+B Y", 0, 0, "two keys")]
    [InlineData("R / G / ringR", 0, 1, "")]
    [InlineData("jam+lxR G B / Y R G", 0, 0, "")]
    [InlineData("tablet1+cover+R cover2+G B", 0, 0, "")]
    [InlineData("R bread2 B / G R Y", 1, 0, "hammer")]
    public void An_obstacle_whose_tweens_and_routines_are_cut_short_at_any_frame_lets_go_of_the_turn(
        string picture, int x, int y, string setUp)
    {
        using var play = Play.Stage(picture, prepare: _ => SecurityPrefs.SetInt(PrefKeys.Item((int)CashItem.Hammer), 9));
        var held = FramesHeld();
        var frames = new Rng(string.Concat(picture, setUp).Sum(static letter => letter));
        for (var cut = 0; cut < Cuts; cut++)
        {
            var frame = held[frames.Range(0, held.Count)];
            play.Begin(picture);
            Strike();
            play.Game.Step(frame);
            Assert.False(MatchManager.Holds.IsEmpty);

            CutShort();
            var back = play.Game.TryRunUntil(() => Match.IsAwaitingMove && MatchManager.Holds.IsEmpty, frames: 10 * Time.FramesPerSecond);
            Assert.True(back, $"Cut at frame {frame}: {Match.DescribeTurn()}");
        }

        List<int> FramesHeld()
        {
            Strike();
            var frames = new List<int>();
            for (var frame = 0; !Match.IsAwaitingMove || !MatchManager.Holds.IsEmpty; frame++)
            {
                if (!MatchManager.Holds.IsEmpty)
                    frames.Add(frame);
                play.Game.Step();
            }
            return frames;
        }

        void Strike()
        {
            switch (setUp)
            {
                case "last slice":
                    play.Cell(0, 0).GetPanel<CakePanel>()!.CakeBrustCnt = CakePanel.HitsToBlast - 1;
                    break;
                case "ripe":
                    play.Hit(x, y, times: Stage.JewelCount - 1);
                    break;
                case "two keys":
                    play.BeginHit(1, 0);
                    break;
                case "hammer":
                    play.Game.Tap(ControlNames.C_Item1);
                    play.Tap(x, y);
                    return;
            }
            play.BeginHit(x, y);
        }
    }

    /// <summary>
    /// Kills every tween of the board and the stage screen, and stops every routine of the layers, of the cells that hold no
    /// block (where only their layers' hits run), of the abilities and of the stage screen, where the boosters play.
    /// </summary>
    static void CutShort()
    {
        Tween.KillWithin(Match.GameField);
        Tween.KillWithin(UI_ThreeMatch.Instance.Node);
        foreach (var layer in Match.GameField.AllInChildren<Panel>().ToList())
            layer.StopAllRoutines();
        foreach (var cell in Match.m_ListBoard.Where(static cell => cell.m_Item is null))
            cell.StopAllRoutines();
        AbilityManager.Instance.StopAllAbility();
        UI_ThreeMatch.Instance.StopAllRoutines();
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
