namespace Wexmoor.Tools;

/// <summary>The real game under the headless host.</summary>
public sealed class HeadlessGame : HeadlessApp
{
    /// <summary>Long enough for any popup's opening to settle.</summary>
    const float PopupSeconds = 0.6f;

    long seed;

    /// <summary>The number of the popup on top, if one is open.</summary>
    public static int? TopPopup => Popup_Manager.INSTANCE.TopPopup is var top and not Popups.None ? top : null;

    /// <summary>Boots to the map, or into stage 1 on a first play.</summary>
    /// <param name="cleared">The stages that the player has behind them, each with two stars; null for a first play.</param>
    /// <param name="prepare">Changes the store, the clock or <c>GameSettings.Current</c> before the boot.</param>
    public static HeadlessGame Start(int? cleared = null, long seed = 1, Action<HeadlessGame>? prepare = null)
    {
        var game = new HeadlessGame { seed = seed };
        if (cleared is { } stages)
            StoreProfile(stages);
        prepare?.Invoke(game);
        game.Restart();
        return game;
    }

    /// <summary>Ends the app and boots it again, leaving out the opening and the logos.</summary>
    public void Restart()
    {
        Launch(GameScenes.All, GameScenes.Game, seed++);
        Step();
        RunUntil(() => !Game.loading);
    }

    /// <summary>Runs until that popup is on top and has come to rest.</summary>
    public void AwaitPopup(int number, int frames = Patience)
    {
        RunUntil(() => TopPopup == number, frames, $"popup {number}");
        Run(PopupSeconds);
    }

    /// <summary>A player who has seen every introduction that lies behind them.</summary>
    static void StoreProfile(int cleared)
    {
        const int StarsEach = 2;
        var profile = new GameData();
        profile.LoadData_Prefs(isGoogleSave: false);
        (profile.CurrentStage, profile.MyStar) = (cleared, StarsEach * cleared);
        profile.BestStartData = new string((char)('0' + StarsEach), cleared);
        (profile.GamePlayFirst, profile.reservationGold, profile.MyGold) = (false, true, GameManager.StartingGold);
        profile.MyItemCnt = [.. Enumerable.Repeat(GameManager.StartingBoosters, GameData.BoosterCount)];
        foreach (var (booster, unlockStage) in BoosterTemplates.UnlockStages.Index())
            profile.ItemTutorial(booster + 1) = cleared >= unlockStage;
        profile.SaveData_Prefs();
        SecurityPrefs.SetBool(PrefKeys.SpecialPopupShown, cleared >= UI_WorldMap.OffersFrom);
        SecurityPrefs.SetInt(PrefKeys.Language, (int)TableDataManager.Language.EN);
    }
}
