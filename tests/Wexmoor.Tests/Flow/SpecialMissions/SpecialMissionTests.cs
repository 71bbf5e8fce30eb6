/*
 * Checks the special missions from the map: the level markers, the reward for the finished series
 * and the first introduction. Each test boots with a chosen number of cleared stages and sets
 * level, table or flag directly. It then goes through the popups and reads the progress back.
 */
namespace Wexmoor.Tests.Flow;

public sealed class SpecialMissionTests : FlowTest
{
    [Fact]
    public void The_series_blinks_the_level_it_has_reached_and_a_loss_leaves_it_there()
    {
        Boot(cleared: 30);
        (StageList.CurrentPart, Stars) = (2, 0);
        GameManager.Instance.SetMissionLevel(3);
        Game.Tap(ControlNames.SpecialMission);
        Game.AwaitPopup(Popups.SpecialMission);
        // At level 3 the running markers alternate between four and three. Waiting for 4, 3 and 4
        // in turn proves a blink, where a single count would not.
        foreach (var markers in (int[])[4, 3, 4])
            Game.RunUntil(() => Popups.Get<SpecialMissionPop>(Popups.SpecialMission).missionlevel.Count(it => it.IsRunning) == markers);

        Game.Tap(ControlNames.Play);
        Play(10024, endsIn: Popups.Continue);
        Game.Tap(ControlNames.Replay);
        AwaitStage(10024);
        Assert.Equal(3, Progress.NowMissionLevel);
    }

    [Fact]
    public void A_reward_of_three_kinds_of_booster_is_reported_and_grants_the_first_two()
    {
        Boot(cleared: 30);
        Tables.m_missiongold[0] = new MissionGold(0, 0, rewardgold: 10, item: [1, 2, 3]);
        GameManager.Instance.SetMissionLevel(SpecialMissionPop.LevelCount);
        Game.Tap(ControlNames.SpecialMission);
        Game.AwaitPopup(Popups.MissionReward);
        Back();

        Assert.Equal(3, Game.Logged.Count(entry => entry.Level == LogLevel.Error));
        // The item array holds amounts by booster: from two of each, 1 and 2 are added to the
        // first two, and the 3 is dropped.
        Assert.Equal([3, 4, 2], Progress.MyItemCnt);
        AssertGold(StartingGold + 10);
    }

    /// <summary>
    /// The introduction starts at exactly 29 cleared stages, when stage 30 is next.
    /// </summary>
    [Theory]
    [InlineData(28, false)]
    [InlineData(29, true)]
    public void A_notice_closed_at_their_frontier_introduces_them(int cleared, bool introduced)
    {
        Boot(cleared);
        SecurityPrefs.SetBool(PrefKeys.SpecialPopupShown, GameManager.Instance.m_specialPopchk = false);
        Open(Popups.Notice);
        Back();
        Restart();

        Assert.Equal(introduced, GameManager.Instance.m_specialPopchk);
    }
}
