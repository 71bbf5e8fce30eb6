/*
 * Drives the headless game through common player actions by giving input and then running frames
 * until the expected state is there. EnterStage builds on PassBanner, which ends in AwaitTurn, so
 * a test gets control back when the board takes moves.
 */
namespace Wexmoor.Tests;

/// <summary>What a player does in many tests, in one call each.</summary>
static class GameSteps
{
    /// <summary>
    /// The unused parameter lets the method be passed as the prepare step of a boot.
    /// </summary>
    public static void SwitchAdsOff(HeadlessGame _) =>
        GameSettings.Current.Ads.FirstNetwork = GameSettings.Current.Ads.SecondNetwork = false;

    extension(HeadlessGame game)
    {
        public T OpenPopup<T>(int number) where T : class
        {
            Popups.Open(number);
            game.AwaitPopup(number);
            return Popups.Get<T>(number);
        }

        /// <summary>Runs until no popup is open and touches are let through.</summary>
        public void AwaitCalm() => game.RunUntil(() => HeadlessGame.TopPopup is null && GameManager.Instance.m_isTouch);

        public void WatchVideo()
        {
            // Without this check the wait below would end at once if no video had opened.
            Assert.NotEmpty(HeadlessApp.Showing<VideoPage>());
            game.RunUntil(() => !HeadlessApp.Showing<VideoPage>().Any());
            game.Step(3);
        }

        public void CloseAd()
        {
            game.Tap(ControlNames.CloseAd);
            game.RunUntil(() => !HeadlessApp.Showing<OverlayPage>().Any());
            game.Step(3);
        }

        /// <summary>Starts a stage and passes its goal banner and its lesson.</summary>
        public void EnterStage(int stage)
        {
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
            GameManager.Instance.GameStart(stage);
            game.PassBanner();
        }

        public void PassBanner()
        {
            game.AwaitPopup(Popups.Mission);
            game.Press(Key.Escape);
            game.RunUntil(() => !Popups.IsOpen(Popups.Mission));
            game.AwaitTurn();
            // Only a stage with a lesson needs the second Escape.
            if (!TutorialManager.Instance.isTutorial)
                return;
            game.Press(Key.Escape);
            game.Run(1);
        }

        // Both must hold: the step is waiting and the match is being played. Without a Match the
        // pattern is simply false.
        public void AwaitTurn() =>
            game.RunUntil(() => Match is { m_StepType: StepType.Wait, m_MatchState: MatchState.Playing });

        public GameContinuePop RunOutOfMoves()
        {
            // The moves must be gone before the state is set, as the Continue popup is awaited
            // right after it.
            Match.m_CSD.limit_Move = 0;
            Match.SetMatchState(MatchState.Playing);
            game.AwaitPopup(Popups.Continue);
            return Popups.Get<GameContinuePop>(Popups.Continue);
        }
    }
}
