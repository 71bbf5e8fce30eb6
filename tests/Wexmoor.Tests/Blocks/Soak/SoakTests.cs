using Xunit.Abstractions;

namespace Wexmoor.Tests.Blocks;

/// <summary>
/// Plays stages that mix every kind of block and layer, with a player who moves in the very frame that the board allows it.
/// Set WEXMOOR_SOAK to a range of seeds, such as 1-5000, for a long run, or to one seed to play that again.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output) : IDisposable
{
    const string UsualSeeds = "1-40";
    const int QuietFrames = 40;
    const int SkipOdds = 600;

    readonly HeadlessGame game = HeadlessGame.Start(cleared: Play.StageNumber);

    /// <summary>Each encounter, once for every play that had it.</summary>
    readonly List<Encounter> played = [];

    static bool Stirs => !Match.IsAwaitingMove || Match.m_ListBoard.Exists(cell => cell.IsBusy);

    [Fact]
    public void Mixed_stages_play_to_their_end_with_a_sound_board_at_every_turn()
    {
        var range = (Environment.GetEnvironmentVariable("WEXMOOR_SOAK") ?? UsualSeeds).Split('-').Select(int.Parse).ToArray();
        for (var seed = range[0]; seed <= range[^1]; seed++)
            PlayMix(seed);

        output.WriteLine(string.Join(", ", played.Order().CountBy(encounter => encounter)));
        if (range.Length > 1)
            Assert.Empty(Enum.GetValues<Encounter>().Except(played));
    }

    public void Dispose() => game.Dispose();

    void PlayMix(int seed)
    {
        var mix = MixedStage.Draw(seed);
        var (board, player, whim) = (new BoardDriver(game), new RandomPlayer(seed), new Rng(-seed));
        try
        {
            Progress.SSD_Save(Play.StageNumber, new SSD());
            RewardBox.Instance.Percentage = 0;
            board.Begin(Play.StageNumber, () => mix.Stage, seed);
            var moves = Match.m_CSD.limit_Move;
            foreach (var eater in HeadlessApp.Showing<JellyMon>())
                eater.CopyJellyMon(whim.Range(JellyMon.MaxEatCnt - 3, JellyMon.MaxEatCnt + 1));

            // Some plays are left in the middle of a turn, which the next one must not notice.
            for (var turns = whim.Pick([2, int.MaxValue, int.MaxValue, int.MaxValue]); turns > 0 && AwaitTurn(whim); turns--)
            {
                Assert.Equal("", string.Join("; ", BoardInvariants.Violations()));
                if (whim.Range(0, 2) == 0)
                    Assert.False(game.TryRunUntil(() => Stirs, QuietFrames), "The board stirred while it waited for a move.");
                if (whim.Range(0, 5) == 0)
                    UseBooster(board, whim);
                else
                    player.MakeMove(game);
            }
            game.TryRunUntil(() => Player.IsOver, whim.Range(0, 2 * Time.FramesPerSecond));

            if (Match.m_CSD.limit_Move < moves)
                played.AddRange(mix.Encounters);
            var uses = UI_ThreeMatch.Instance.CashUseCnt.Index();
            played.AddRange(uses.Where(booster => booster.Item > 0).Select(booster => Encounter.Hammer + booster.Index));
        }
        catch (Exception error)
        {
            var busy = string.Join(' ', Match.m_ListBoard.Where(cell => cell.IsBusy));
            throw new InvalidOperationException(
                $"Seed {seed} in {Match.m_MatchState}/{Match.m_StepType}, busy [{busy}]:\n{mix.Picture}\n{mix.Gravity}", error);
        }
    }

    /// <summary>False when the stage has ended instead. A bonus time may be skipped at any moment.</summary>
    bool AwaitTurn(Rng whim)
    {
        game.RunUntil(() =>
        {
            if (Match.m_MatchState == MatchState.BonusTime && whim.Range(0, SkipOdds) == 0)
                Match.SetMatchState(MatchState.BonusTimeSkip);
            return Player.IsOver || (Match.IsAwaitingMove && !UI_ThreeMatch.Instance.IsBoosterInUse);
        }, Player.MostFramesPerTurn, "the turn to come to rest");
        return !Player.IsOver;
    }

    /// <summary>A booster that its cell refuses is put back.</summary>
    void UseBooster(BoardDriver board, Rng whim)
    {
        var booster = whim.Range(0, GameData.BoosterCount);
        var button = ControlNames.Boosters[booster];
        Progress.MyItemCnt[booster] = 1;
        game.Tap(button);
        board.Tap(whim.Pick(Match.m_ListBoard));
        if (UI_ThreeMatch.Instance.SelectCashItem != CashItem.None)
            game.Tap(button);
    }
}
