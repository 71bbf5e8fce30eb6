namespace Wexmoor.Tests.Flow;

public sealed class BootTests : IDisposable
{
    readonly HeadlessGame game = new();

    static GameManager Root => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpeningAndTheLogosLeadToTheTitleWhichFillsItsBarInSixthsAndStartsStageOne()
    {
        game.Launch(GameScenes.All, GameScenes.Opening, seed: 1);
        game.RunUntil(() => World.SceneName == GameScenes.Logo);
        Assert.Equal(2, Time.Elapsed, tolerance: 0.05);
        game.RunUntil(() => World.SceneName == GameScenes.Game);
        Assert.Equal(3, Time.Elapsed, tolerance: 0.1);

        foreach (var sixths in (int[])[1, 2, 3, 4, 5, 6, 6, 6, 6])
        {
            game.Step();
            Assert.Equal((GAMESTATE.Main, sixths / 6f), (Root.GetGameState(), UI_Main.Instance.Progress_bar.Fill));
        }
        game.Step();
        Assert.Equal((GAMESTATE.ThreeMatch, true), (Root.GetGameState(), UI_Main.Instance.Node.Active));
        game.Step();

        Assert.Equal((1, false), (MatchManager.Instance.m_StageIndex, UI_Main.Instance.Node.Active));
        Assert.Null(Timechk.instance);
    }

    [Fact]
    public void AFirstPlayTakesTheDesktopsLanguageAndIsGivenItsGoldOnce()
    {
        game.Shell.Locale = "de-DE";

        game.Restart();
        game.Restart();

        Assert.Equal(TableDataManager.Language.DE, Singleton<TableDataManager>.Instance.currentLanguage);
        Assert.Equal(5000, SecurityPrefs.GetInt(PrefKeys.Gold));
    }

    [Fact]
    public void TheSpecialMissionsStartOverAfterThreeDays()
    {
        game.Restart();
        Root.EndFirstPlay();
        Root.SetMissionLevel(3);

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        Assert.Equal(3, Root.m_GameData.NowMissionLevel);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        Assert.Equal(0, Root.m_GameData.NowMissionLevel);
    }

    [Fact]
    public void TheEditorsTestPlayReachesTheStageScreenWithoutABar()
    {
        SecurityPrefs.SetBool(PrefKeys.FirstPlay, false);
        game.Launch(GameScenes.All, GameScenes.TestPlay, seed: 1);

        game.Step(8);
        Assert.Equal((GAMESTATE.Main, false), (Root.GetGameState(), UI_Main.Instance.Progress_bar.Node.Active));
        game.Step();
        Assert.Equal(GAMESTATE.ThreeMatch, Root.GetGameState());
    }
}
