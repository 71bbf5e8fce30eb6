using Xunit.Abstractions;

namespace Wexmoor.Tests.Flow;

/// <summary>A player who buys nothing, from an empty data folder to the last stage, by the pointer alone.</summary>
public sealed class WholeJourneyTests(ITestOutputHelper output) : FlowTest
{
    const int LastStage = WorldMapLayout.StageCount, StagesBetweenRestarts = 30, MostTries = 60;

    static readonly int[] GoldForStars = [0, 50, 120, 220];

    /// <summary>The widgets that lead on, the likeliest first: past an ad, into a stage, after a loss and out of any offer.</summary>
    static readonly string[] WaysOn = ["CloseAd", "Start", "Replay", "Skip", "Decline", "Close"];

    readonly SkilledPlayer player = new(seed: 1);

    static bool BalloonIsInTheWay => RewardBox.Instance.m_RewardBoxObj.ActiveInScene;

    [Fact]
    public void All_stages_are_cleared_in_order_and_the_books_add_up()
    {
        BootWithShippedStages(cleared: null);
        var (stars, starGold, truckGold, memoryEarly) = (0, 0, 0, 0L);
        for (var stage = 1; stage <= LastStage; stage++)
        {
            Proceed(until: () => HeadlessGame.TopPopup == Popups.Result && HeadlessApp.Tappable(ControlNames.Next) is not null, stage);
            Assert.Equal(stage, Match.m_StageIndex);
            (stars, starGold, truckGold) = (stars + Match.ClearStars, starGold + GoldForStars[Match.ClearStars], truckGold + TruckBonus(stage));
            Game.Tap(ControlNames.Next);
            Proceed(until: () => !Popups.IsOpen(Popups.Result), stage);

            // Each stage is played on a new morning, when no hot time pays.
            Game.Clock.Now = new DateTimeOffset(Game.Clock.Now.Date.AddDays(1).AddHours(9), TimeSpan.Zero);
            if (stage % StagesBetweenRestarts == 0)
                Game.Restart();
            if (stage == StagesBetweenRestarts)
                memoryEarly = Memory();
        }

        var memory = Memory();
        output.WriteLine(
            $"{stars} stars, {Progress.MyGold} gold; {memoryEarly / 1000} kB in use after stage 30 and {memory / 1000} kB at the end.");
        AssertFrontier(LastStage);
        Assert.Equal((stars, stars), (Progress.MyStar, Enumerable.Range(1, LastStage).Sum(Progress.GetBestStarCount)));
        AssertGold(StartingGold + starGold + truckGold + Tables.m_GoldBoxStage.Sum(box => box.gold));
        Assert.InRange(memory, 0, memoryEarly * 1.1);
    }

    long Memory()
    {
        Game.Logged.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Does whatever the screen asks for: a move, a tap on the stage, or a tap that leads on.</summary>
    void Proceed(Func<bool> until, int stage)
    {
        const int LookFrames = 15, MostLooks = 100_000;
        for (var look = 0; !until(); look++)
        {
            Assert.True(look < MostLooks && Progress.SSD_GetData(stage).TotalFailCnt < MostTries,
                $"No way on at stage {stage}, popup {HeadlessGame.TopPopup}.");
            var awaitedMove = BoardDriver.IsAwaitingMove;
            Game.Step(LookFrames);
            if (World.Covering is null && HeadlessGame.TopPopup is Popups.Result or Popups.StageClear)
                continue;
            if (World.Covering is not null || HeadlessGame.TopPopup is not null || TutorialManager.Instance.isTutorial)
                TapIfFree(WaysOn.Select(HeadlessApp.Tappable).FirstOrDefault(widget => widget is not null));
            else if (CurrentScreen == GAMESTATE.WorldMap)
                TapIfFree(StageList.FindStageItem(stage - 1));
            else if (awaitedMove && BoardDriver.IsAwaitingMove && !BalloonIsInTheWay)
                player.MakeMove(Game);
        }
    }

    void TapIfFree(ISceneObject? widget)
    {
        if (widget is not null && HeadlessApp.CanTap(widget))
            Game.Tap(widget);
    }
}
