/*
 * Boots the game headless and checks which screen it reaches and what it keeps in the preferences.
 * Most cases prepare stored values or the clock, restart, and read the state that the new boot
 * arrives at. The game instance lives for one test and is disposed after it, and restarts within a
 * test go on with what was stored before.
 */
namespace Wexmoor.Tests.Flow;

public sealed class BootTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opening_and_the_logos_lead_to_the_title_which_fills_its_bar_in_sixths_and_starts_stage_one()
    {
        game.Launch(GameScenes.All, GameScenes.Opening, seed: 1);
        game.RunUntil(() => World.SceneName == GameScenes.Logo);
        Assert.Equal(2, Time.Elapsed, tolerance: 0.05);
        game.RunUntil(() => World.SceneName == GameScenes.Game);
        Assert.Equal(3, Time.Elapsed, tolerance: 0.1);

        // Six frames fill the bar and three more hold it full, so the stage screen comes with the
        // tenth step.
        foreach (var sixths in (int[])[1, 2, 3, 4, 5, 6, 6, 6, 6])
        {
            game.Step();
            Assert.Equal((GAMESTATE.Main, sixths / 6f), (Game.GetGameState(), UI_Main.Instance.Progress_bar.Fill));
        }
        game.Step();
        Assert.Equal((GAMESTATE.ThreeMatch, true), (Game.GetGameState(), UI_Main.Instance.Node.Active));
        game.Step();

        Assert.Equal((1, false), (Match.m_StageIndex, UI_Main.Instance.Node.Active));
        Assert.Null(Timechk.instance);
    }

    [Fact]
    public void A_first_play_takes_the_desktops_language_and_is_given_its_gold_once()
    {
        game.Shell.Locale = "de-DE";

        game.Restart();
        // The second boot would bring the gold to 10000 if the gift were tied to booting and not
        // to the first play.
        game.Restart();

        Assert.Equal(TableDataManager.Language.DE, Tables.currentLanguage);
        Assert.Equal(5000, StoredGold);
    }

    [Fact]
    public void A_player_with_cleared_stages_whose_first_play_flag_is_lost_boots_to_the_map_with_their_boosters()
    {
        game.Restart();
        Game.EndFirstPlay();
        SecurityPrefs.SetInt(PrefKeys.CurrentStage, 30);
        SecurityPrefs.SetInt(PrefKeys.Item(0), 7);
        // The text does not read as a flag, so the boot has to go by the cleared stages. The check
        // below reads with a default of true, which fails unless false was written back.
        SecurityPrefs.SetString(PrefKeys.FirstPlay, "not a flag");

        game.Restart();

        Assert.Equal((GAMESTATE.WorldMap, 7), (Game.GetGameState(), Progress.MyItemCnt[0]));
        Assert.False(SecurityPrefs.GetBool(PrefKeys.FirstPlay, true));
    }

    [Fact]
    public void The_special_missions_start_over_after_three_days()
    {
        game.Restart();
        Game.EndFirstPlay();
        Game.SetMissionLevel(3);

        // The boot after two days must not renew the term: at the second check four days have
        // passed since the level was set, but just two since the last boot.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        Assert.Equal(3, Progress.NowMissionLevel);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        Assert.Equal(0, Progress.NowMissionLevel);
    }

    [Fact]
    public void The_editors_test_play_reaches_the_stage_screen_without_a_bar()
    {
        SecurityPrefs.SetBool(PrefKeys.FirstPlay, false);
        game.Launch(GameScenes.All, GameScenes.TestPlay, seed: 1);

        game.Step(8);
        Assert.Equal((GAMESTATE.Main, false), (Game.GetGameState(), UI_Main.Instance.Progress_bar.Node.Active));
        game.Step();
        Assert.Equal(GAMESTATE.ThreeMatch, Game.GetGameState());
    }
}
