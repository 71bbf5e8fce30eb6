/*
 * Plays a booted game into the screens of a match: goal banners, lessons, boosters, the balloon, a
 * win and a loss. Each leg is an iterator that brings the game to a state and yields its name; the
 * game stands still there until the caller asks for the next one, so the order of statements is
 * the order of pictures. Legs lists these methods and Walk boots a game for each. Offers, Balloon,
 * Clear and Fail start their stage through Begin, while FirstLesson and Lessons call GameStart
 * themselves to pass through the goal banner.
 */
namespace Wexmoor.Tools;

// The legs that lead through a stage.
public static partial class Tour
{
    /// <summary>Until the arrows that show a new board's gravity have passed.</summary>
    internal const float RippleSeconds = 1.6f;

    static IEnumerable<string> FirstLesson(HeadlessGame game)
    {
        Game.SetGameState(GAMESTATE.ThreeMatch);
        Game.GameStart(1);
        game.AwaitPopup(Popups.Mission);
        yield return "goal-banner";
        game.Tap(Vector2.Zero);
        game.Run(2);
        yield return "tutorial-welcome";
        game.Tap(ControlNames.Next);
        game.Run(1);
        yield return "tutorial-swap";

        // A food, a cake and the tablets under the tiles.
        const int SeveralKinds = 42;
        // Stage 1 was left in the middle of its tutorial, so that and the popups are reset before
        // another stage starts in the same game.
        TutorialManager.Instance.Tutorial_Init(false);
        Popup_Manager.INSTANCE.Init();
        Game.GameStart(SeveralKinds);
        game.AwaitPopup(Popups.Mission);
        yield return "goal-banner-several-kinds";
    }

    /// <summary>
    /// Pages count from 0. Page 3 is started with 3 and 10 as its bounds, page 12 with 12 and 12.
    /// </summary>
    const int LastStartPage = 10;

    /// <summary>The lessons are walked in so many legs, so that a walk that draws them can be shared out.</summary>
    const int LessonParts = 3;

    /// <summary>
    /// Every page of that part of the lessons, each shown alone over its own stage as it stands when the stage begins.
    /// </summary>
    static IEnumerable<string> Lessons(HeadlessGame game, int part)
    {
        var tutorial = TutorialManager.Instance;
        var lessons = tutorial.List_TutoInfo.GroupBy(page => page.m_Stage).ToList();
        // Integer division cuts the lessons into runs without gap or overlap: of 10 lessons, part
        // 0 takes indexes 0 to 3, part 1 takes 4 to 6 and part 2 takes 7 to 9.
        foreach (var (_, lesson) in lessons.Index().Where(lesson => lesson.Index * LessonParts / lessons.Count == part))
        {
            Popup_Manager.INSTANCE.Init();
            Game.SetGameState(GAMESTATE.ThreeMatch);
            // Seeded anew for each lesson, so that its board does not hang on which lessons were
            // walked before it.
            Rng.Seed(1);
            Game.GameStart(lesson.Key);
            game.AwaitPopup(Popups.Mission);
            game.Tap(Vector2.Zero);
            game.RunUntil(() => Match.m_MatchState != MatchState.PrepareGame);
            foreach (var page in lesson)
            {
                tutorial.Tutorial_Init(false);
                // A page of the stage's start is followed by the rest of the start, so that its buttons say what they will.
                tutorial.Tutorial_Start(page.m_Stage, page.m_Page, Math.Max(page.m_Page, LastStartPage));
                game.Run(1);
                yield return $"lesson-{page.m_Stage}-{page.m_Page + 1}";
            }
            tutorial.Tutorial_Init(false);
        }
    }

    static IEnumerable<string> Offers(HeadlessGame game)
    {
        Begin(game, () => DataManager.LoadStageForPlay(Cleared + 1));
        yield return "stage";
        game.Tap(ControlNames.C_Item1);
        game.Run(1);
        yield return "booster-chosen";
        game.Tap(ControlNames.C_Item1);
        TurnMusicOff();
        yield return Open(game, Popups.Pause, "pause");
        yield return Open(game, Popups.ReplayBox, "replay-box");

        Popup_Manager.INSTANCE.Init();
        // Adding the negated count brings the stock to 0, so that the tap on this booster leads to
        // the offer to buy it.
        Progress.AddItem(1, -Progress.MyItemCnt[1]);
        game.Tap(ControlNames.C_Item2);
        game.AwaitPopup(Popups.BoosterBuy);
        yield return "booster-buy";
    }

    static IEnumerable<string> Balloon(HeadlessGame game)
    {
        // Set before the stage begins, so that the balloon is certain to come and comes soon.
        var (balloon, gifts) = (RewardBox.Instance, Tables.m_FreeBoxlist);
        (balloon.Percentage, balloon.m_StartDelayTiemMin, balloon.m_StartDelayTiemMax) = (100, 3, 4);
        // With only gold left in the table, the picture shows the same type of gift whatever is
        // drawn.
        gifts.RemoveAll(gift => gift.type != RewardType.Gold);
        Begin(game, () => DataManager.LoadStageForPlay(Cleared + 1));
        game.Tap(ControlNames.Balloon);
        game.AwaitPopup(Popups.TwoButton);
        yield return "balloon-offer";
        // The offer's close action is dropped before the popups are reset, and the gift is then
        // asked for directly instead of through the offer's buttons.
        TwoButtonPopup.CloseButtonAction = null;
        Popup_Manager.INSTANCE.Init();
        balloon.RewardResult();
        game.AwaitPopup(Popups.OneButton);
        yield return "balloon-gift";
    }

    static IEnumerable<string> Clear(HeadlessGame game)
    {
        Begin(game, () => Garden().WithGoal(MissionKind.Red, 24).WithGoal(MissionKind.Wafer, 6).WithMoves(22));
        // Counted from 0, this swaps Garden's centre cell, bombR, with lxY to its right. The short
        // run after it ends while the blocks still fall.
        game.Drag(PointOf(4, 4), PointOf(5, 4));
        game.Run(1.55f);
        yield return "cascade";
        var player = Player.Create(PlayerKind.Skilled, seed: 1);
        // The wait ends at a move or at the bonus time, and the second test tells them apart: only
        // a board that awaits a move gets one.
        while (game.TryRunUntil(() => BoardDriver.IsAwaitingMove || Match.m_MatchState == MatchState.BonusTime)
            && BoardDriver.IsAwaitingMove)
            player.MakeMove(game);
        game.Run(0.7f);
        yield return "bonus-time";
        game.AwaitPopup(Popups.StageClear, Player.MostFramesPerTurn);
        game.Run(0.3f);
        yield return "stage-clear";
        game.AwaitPopup(Popups.Result);
        game.Run(6);
        yield return "result";
    }

    static IEnumerable<string> Fail(HeadlessGame game)
    {
        // One move cannot reach 300 of two colours, so the stage is sure to be lost.
        Begin(game, () => Garden().WithGoal(MissionKind.Blue, 300).WithGoal(MissionKind.Yellow, 300).WithMoves(1));
        Player.Create(PlayerKind.Random, seed: 1).PlayStage(game);
        game.AwaitPopup(Popups.Continue);
        yield return "continue";
        yield return Open(game, Popups.GameOver, "game-over");
    }

    /// <summary>
    /// Drawn anew at each call, so that the goals and moves of Clear and Fail stay apart. Changing
    /// the middle row changes what the drag in Clear sets off.
    /// </summary>
    static Stage Garden() => StageSketch.Draw("""
        _ . . . _ . . . _
        . . . . . . . . .
        . . flyG . . . lcP . .
        . wafer2 wafer . . . wafer wafer2 .
        . wafer wafer . bombR lxY wafer wafer .
        . . . . . . . . .
        _ ice . . rainbow . . ice _
        _ _ . . . . . _ _
        _ _ _ bread2 bread3 bread2 _ _ _
        """).WithColors("RYGBP");

    static Vector2 PointOf(int x, int y) => HeadlessApp.PointOf(Match.GetBoard(x, y)!);

    /// <summary>
    /// Whatever stage is passed in, it is played under the number after the last cleared one, 47.
    /// The fixed seed repeats the board, and the last run lets the gravity arrows pass before a
    /// picture or a tap.
    /// </summary>
    static void Begin(HeadlessGame game, Func<Stage> stage)
    {
        var board = new BoardDriver(game);
        board.Begin(Cleared + 1, stage, seed: 1);
        board.Settle();
        game.Run(RippleSeconds);
    }
}
