namespace Wexmoor.Tools;

/// <summary>Makes plays one after another in this process. It boots the game once, and again only after a fault.</summary>
public sealed class Playtester : IDisposable
{
    /// <summary>The player has every booster's introduction behind them.</summary>
    const int StagesCleared = 40;

    HeadlessGame? game;

    /// <param name="beforeMove">Runs whenever the board is at rest. What it throws makes the play an error.</param>
    public PlayResult Play(PlayOrder order, Action? beforeMove = null)
    {
        try
        {
            return Play(order, DataManager.LoadStageForPlay(order.Stage, order.File), beforeMove);
        }
        catch (StageRefusedException refusal)
        {
            return PlayResult.Of(order, Outcome.Refused, refusal.Message);
        }
    }

    /// <summary>Plays a record that is at hand, and uses it up: its move limit counts down.</summary>
    public PlayResult Play(PlayOrder order, Stage stage, Action? beforeMove = null)
    {
        game ??= HeadlessGame.Start(StagesCleared);
        var (moves, begun) = (stage.limit_Move, Time.Frame);
        PlayResult result;
        try
        {
            Progress.SSD_Save(order.Stage, new SSD());
            RewardBox.Instance.Percentage = 0;
            new BoardDriver(game).Begin(order.Stage, () => stage, order.Seed);
            begun = Time.Frame;
            var cleared = Player.Create(order.Player, order.Seed).PlayStage(game, beforeMove);
            result = PlayResult.Of(order, cleared ? Outcome.Clear : Outcome.Fail);
        }
        catch (TimeoutException timeout)
        {
            result = PlayResult.Of(order, Outcome.Stuck, $"{timeout.Message} {DescribeTurn()}");
        }
        catch (Exception error)
        {
            result = PlayResult.Of(order, Outcome.Error, error.ToString());
        }

        result = result with
        {
            MovesUsed = moves - stage.limit_Move,
            Score = Match.GameScore,
            Stars = result.Outcome == Outcome.Clear ? Match.ClearStars : 0,
            Frames = Time.Frame - begun,
            GoalsLeft = [.. MissionManager.Instance.List_MsInfo_PC.Select(goal => goal.count)],
        };
        if (result.IsFault)
            Dispose();
        return result;
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>Names whatever still holds the turn.</summary>
    internal static string DescribeTurn() => Match.DescribeTurn();
}
