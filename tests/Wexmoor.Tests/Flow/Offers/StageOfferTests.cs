/*
 * Covers what a stage offers besides the play itself: the balloon with a gift for a video, the
 * button that skips the bonus time, and the box given on a replay after a fail. The two helpers at
 * the end bring a stage to the point where the balloon flies or the box can open, by setting
 * chance, delay or fail count before the stage is entered. The tests then tap through the offer
 * and compare gold, moves, boosters or the blocks on the board.
 */
namespace Wexmoor.Tests.Flow;

public sealed class StageOfferTests
{
    const int Stage = 7;

    static RewardBox Balloon => RewardBox.Instance;

    [Theory]
    [InlineData(RewardType.Gold, "gold_02", 300, 300, 0, 0)]
    [InlineData(RewardType.Booster, "booster_item_03", 4, 0, 1, 0)]
    [InlineData(RewardType.Moves, "moves", 5, 0, 0, 5)]
    public void The_balloon_pays_its_gift_for_a_video(int type, string kind, int reward, int gold, int lightnings, int moves)
    {
        using var game = HeadlessGame.Start(cleared: Stage);
        // The gift table is replaced by two entries, of which the first has a rate of 0, so the
        // draw must come to the gift under test.
        var gifts = Tables.m_FreeBoxlist;
        gifts.Clear();
        gifts.AddRange(new FreeBox(0, RewardType.Gold, "gold_01", 1, rate1: 0, 0), new FreeBox(1, type, kind, reward, rate1: 1, 0));
        LaunchBalloon(game);
        var movesBefore = Match.m_CSD.limit_Move;

        game.Tap(ControlNames.Balloon);
        game.Tap(ControlNames.Ok);
        game.WatchVideo();
        // A gift of gold opens one more popup that has to be closed.
        if (type == RewardType.Gold)
            game.Tap(ControlNames.Ok);
        game.AwaitCalm();
        Assert.Equal((StartingGold + gold, movesBefore + moves), (Gold, Match.m_CSD.limit_Move));
        // The booster gift has a reward of 4, yet the third booster rises by one, from 2 to 3.
        Assert.Equal([2, 2, 2 + lightnings], Boosters);
    }

    [Fact]
    public void A_declined_balloon_stays_away_for_the_rest_of_the_stage()
    {
        using var game = HeadlessGame.Start(cleared: Stage);
        LaunchBalloon(game);
        game.Tap(ControlNames.Balloon);
        game.Tap(ControlNames.Decline);
        // The run goes on until its time is up, and false means that the balloon did not come
        // back.
        Assert.False(game.TryRunUntil(() => Balloon.m_RewardBoxObj.Active));
    }

    [Fact]
    public void The_bonus_time_hides_the_balloon_and_can_be_skipped()
    {
        using var game = HeadlessGame.Start(cleared: Stage);
        LaunchBalloon(game);
        // The skip button must not be within reach before the bonus time has begun.
        Assert.Null(HeadlessApp.Tappable(ControlNames.BonusSkip));

        Match.SetMatchState(MatchState.BonusTime);
        Assert.False(Balloon.m_RewardBoxObj.Active);
        game.Tap(ControlNames.BonusSkip);
        Assert.NotEqual(MatchState.BonusTime, Match.m_MatchState);
        game.AwaitPopup(Popups.StageClear);
    }

    /// <summary>
    /// The seeds vary what the box holds, which is one or two blocks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_replay_box_puts_the_blocks_that_it_shows_on_the_board(long seed)
    {
        using var game = StartFailedStage(seed);
        game.AwaitPopup(Popups.ReplayBox);
        game.Tap(ControlNames.Box);
        game.CloseAd();

        // Once the box is open, the back key no longer passes it over.
        game.Press(Key.Escape);
        Assert.Equal(Popups.ReplayBox, HeadlessGame.TopPopup);
        var shown = Popups.Get<UI_ADPresent>(Popups.ReplayBox).MoveItems
            .Where(item => item.Node.Active).Select(item => item.Sprite).ToList();
        Assert.InRange(shown.Count, 1, 2);

        // A new block may match and burst at once, so the board is looked at in every frame.
        game.RunUntil(() =>
        {
            // A picture is struck off once a block of its type and colour has been seen in a
            // frame. The wait ends when none is left, even if the blocks were never on the board
            // together.
            shown.RemoveAll(sprite => Match.m_ListBoard.Any(cell => cell.m_Item is { } block
                && UI_ADPresent.GetItemString(block.m_ItemType, block.m_Color).Equals(sprite, StringComparison.OrdinalIgnoreCase)));
            return shown.Count == 0;
        });
        game.AwaitCalm();
        game.AwaitTurn();
    }

    [Fact]
    public void The_replay_box_stays_away_when_only_the_second_network_has_an_ad()
    {
        using var game = StartFailedStage(seed: 1, _ => GameSettings.Current.Ads.FirstNetwork = false);
        // An ad is ready, so it is not for want of one that the box stays away. Reaching the
        // player's turn shows that no popup stands in the way.
        Assert.True(AdManager.Instance.isADReady(AdManager.ADType.Interstitial));
        game.AwaitCalm();
        game.AwaitTurn();
    }

    static void LaunchBalloon(HeadlessGame game)
    {
        (Balloon.Percentage, Balloon.m_StartDelayTiemMin, Balloon.m_StartDelayTiemMax) = (100, 3, 4);
        game.EnterStage(Stage);
        game.RunUntil(() => HeadlessApp.Tappable(ControlNames.Balloon) is not null);
    }

    static HeadlessGame StartFailedStage(long seed, Action<HeadlessGame>? prepare = null)
    {
        var game = HeadlessGame.Start(cleared: Stage - 1, seed, prepare);
        // The earlier fail is written before the stage is entered, because the box belongs to a
        // replay of a failed stage.
        Progress.SSD_Update(Stage, record => record.FailCount = 1);
        game.EnterStage(Stage);
        return game;
    }
}
