namespace Wexmoor.Tools;

/// <summary>Has a worker play the versions of one stage, each play on a seed of its own.</summary>
/// <param name="file">Where the worker finds the version to play.</param>
sealed class Trials(PlayPool pool, int number, string file, long seed)
{
    /// <summary>Far from the seeds that the playtest begins with, so that it judges the stages on plays they were not tuned to.</summary>
    const long SeedsPerCampaign = 1_000_000;

    public int Count { get; private set; }

    /// <exception cref="InvalidOperationException">The game refused the stage, or broke down on it.</exception>
    public List<PlayResult> Play(Stage stage, int plays)
    {
        DataManager.SaveToFile(file, stage);
        var first = (SeedsPerCampaign * (Math.Abs(seed) + 1)) + Count;
        Count += plays;
        var results = pool.Play(Enumerable.Range(0, plays).Select(play => new PlayOrder(number, file, first + play))).ToList();
        return results.Find(play => play.IsFault || play.Outcome == Outcome.Refused) is { } fault
            ? throw new InvalidOperationException(fault.ToJson())
            : results;
    }
}
