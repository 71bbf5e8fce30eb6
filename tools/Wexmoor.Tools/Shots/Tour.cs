namespace Wexmoor.Tools;

/// <summary>Leads the game to every screen and popup in turn. It stands still at each name that it yields.</summary>
public static partial class Tour
{
    const int Cleared = 46;

    /// <summary>The map's popups that open with no more ado; the gate, the notice and the lessons have legs of their own.</summary>
    static IEnumerable<PopupEntry> MapPopups => PopupTable.Entries
        .Where(entry => entry.Screen == GAMESTATE.WorldMap && entry.Number is not (Popups.Gate or Popups.Notice or Popups.HowToPlay));

    static IEnumerable<PopupEntry> TruckPopups => PopupTable.Entries.Where(entry => entry.Screen == GAMESTATE.CarPort);

    /// <summary>The codes of the languages that have texts of their own.</summary>
    public static string[] Languages { get; } = [.. LanguageTable.Written.Select(language => language.Code)];

    static TableDataManager.Language LanguageOf(string code) => LanguageTable.All.Single(language => language.Code == code).Language;

    /// <summary>A player some way into the campaign, on the map.</summary>
    public static HeadlessGame Boot(string language)
    {
        var game = HeadlessGame.Start(Cleared, prepare: _ => SecurityPrefs.SetInt(PrefKeys.Language, (int)LanguageOf(language)));
        game.Run(2);
        return game;
    }

    public static IEnumerable<string> Of(string language) => Legs(language).SelectMany(leg => leg);

    /// <summary>The tour in legs, each of which boots a game of its own when it begins.</summary>
    public static IEnumerable<IEnumerable<string>> Legs(string language)
    {
        Func<HeadlessGame, IEnumerable<string>>[] legs =
        [
            Opening, Map, Yard, HowToPlay, Outside, FirstLesson,
            .. Enumerable.Range(0, LessonParts).Select(part => (Func<HeadlessGame, IEnumerable<string>>)(game => Lessons(game, part))),
            Offers, Balloon, Clear, Fail,
        ];
        return legs.Select(leg => Walk(leg, language));
    }

    static IEnumerable<string> Walk(Func<HeadlessGame, IEnumerable<string>> leg, string language)
    {
        using var game = Boot(language);
        foreach (var name in leg(game))
            yield return name;
    }

    static IEnumerable<string> Opening(HeadlessGame game)
    {
        game.Launch(GameScenes.All, GameScenes.Opening, seed: 1);
        game.Run(1.4f);
        yield return "opening";
        game.RunUntil(() => World.SceneName == GameScenes.Logo);
        game.Run(0.6f);
        yield return "logo";
        game.RunUntil(() => World.SceneName == GameScenes.Game);
        game.Step(8);
        yield return "title";
    }

    static IEnumerable<string> Map(HeadlessGame game)
    {
        yield return "map";
        StageList.LastGettedGold = Tables.m_GoldBoxStage[0].gold;
        foreach (var popup in MapPopups)
        {
            if (popup.Number == Popups.Options)
                TurnMusicOff();
            yield return Open(game, popup.Number, popup.Name);

            // The quit popup's advertisement stands over whatever follows it.
            AdMob_Manager.Instance.AdMob_Medium_Hide();
        }

        // No shipped stage has a gate to count the missing stars from.
        Open(game, Popups.Gate, "");
        Popups.Get<GateWayPop>(Popups.Gate).NeedStar_label.Text = "8";
        yield return "gate";

        foreach (var (text, name) in new[] { (Texts.NoVideoReady, "notice"), (Texts.SavingFails, "notice-saving-fails") })
        {
            Popup_Manager.INSTANCE.Init();
            Popups.ShowNotice(text);
            game.AwaitPopup(Popups.Notice);
            yield return name;
        }
    }

    static IEnumerable<string> Yard(HeadlessGame game)
    {
        game.Tap(ControlNames.FoodTruck);
        game.Run(2);
        yield return "truck-yard";
        foreach (var popup in TruckPopups)
            yield return Open(game, popup.Number, popup.Name);
    }

    static IEnumerable<string> HowToPlay(HeadlessGame game)
    {
        Open(game, Popups.HowToPlay, "");
        for (var page = 1; HeadlessGame.TopPopup is not null; page++)
        {
            yield return $"how-to-play-{page}";
            game.Tap(ControlNames.Next);
            game.Run(1);
        }
    }

    static IEnumerable<string> Outside(HeadlessGame game)
    {
        const int BestScore = 48260;
        GPGS_Manager.Instance.LoginGPGS();
        game.Run(1);
        Game.GPGS_LeaderBoardUpdate(GameManager.ScoreBoard, BestScore);
        Game.GPGS_LeaderBoardUpdate(GameManager.StageBoard, Cleared);
        Game.GPGS_LeaderBoardUpdate(GameManager.StarBoard, Progress.MyStar);
        Game.GPGS_AchivenmentCompare(AchievementType.Stage, Cleared);
        game.Run(1);
        yield return "achievement-unlocked";
        game.Run(5);
        yield return Open(game, Popups.GameCenter, "games-service-signed-in");

        (string Name, Action Show)[] pages =
        [
            ("leaderboards", Popups.Get<Game_Center>(Popups.GameCenter).GoToLeaderBoard),
            ("achievements", Popups.Get<Game_Center>(Popups.GameCenter).GotoAhievement),
            ("more-games", Native_Brige.CallMoreGame),
            ("interstitial", () => AdMob_Manager.Instance.AdMob_FullAd_Show()),
            ("video", () => AdManager.Instance.Ad_Show(default, default, "tour")),
        ];
        foreach (var (name, show) in pages)
        {
            show();
            game.Run(1);
            yield return name;
            game.Press(Key.Escape);
            game.Run(1);
        }
    }

    /// <summary>
    /// Of the two sound switches, the next popup shows one off, so that its picture holds both of their looks. It takes no time, so
    /// that the pictures after it stay as they were.
    /// </summary>
    static void TurnMusicOff()
    {
        SoundManager.Instance.ToggleMusic(Music.Intro);
        if (SoundManager.Instance.isBGM)
            throw new InvalidOperationException("The music was fading, and its switch could not be turned off.");
    }

    static string Open(HeadlessGame game, int popup, string name)
    {
        Popup_Manager.INSTANCE.Init();
        Popups.Open(popup);
        game.AwaitPopup(popup);
        game.Run(1);
        return name;
    }
}
