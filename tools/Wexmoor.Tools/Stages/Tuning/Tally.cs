namespace Wexmoor.Tools;

/// <summary>
/// Plays of one stage under any limits. A play that was won in twenty moves would have been won under every limit from twenty up,
/// so a few plays tell the share of clears for all limits at once.
/// </summary>
public sealed class Tally
{
    /// <summary>The share of the stragglers taken to finish with each move that no play has been seen to make.</summary>
    const double UnseenRate = 0.25;

    readonly List<(int Limit, PlayResult Result)> plays = [];

    public void Add(int limit, IEnumerable<PlayResult> results) => plays.AddRange(results.Select(result => (limit, result)));

    public List<PlayResult> Under(int limit) => [.. plays.Where(play => play.Limit == limit).Select(play => play.Result)];

    /// <summary>The Kaplan-Meier estimate: each move is judged by the plays that were allowed to make it.</summary>
    public double ShareUnder(int limit)
    {
        var unwon = 1.0;
        for (var move = 0; move <= limit; move++)
        {
            var going = plays.Count(play => play.Limit >= move && !(WonIn(play.Result) < move));
            unwon *= 1 - (going > 0 ? (double)plays.Count(play => WonIn(play.Result) == move) / going : UnseenRate);
        }
        return 1 - unwon;

        static int? WonIn(PlayResult play) => play.Outcome == Outcome.Clear ? play.MovesUsed : null;
    }

    /// <summary>The limit that comes nearest to a share, or one more than the most if none is enough.</summary>
    public int LimitFor(double share)
    {
        const double Shortfall = 0.05;
        var enough = Enumerable.Range(1, Campaign.MostMoves).FirstOrDefault(limit => ShareUnder(limit) >= share);
        if (enough == 0)
            return ShareUnder(Campaign.MostMoves) >= share - Shortfall ? Campaign.MostMoves : Campaign.MostMoves + 1;
        return share - ShareUnder(enough - 1) < ShareUnder(enough) - share ? enough - 1 : enough;
    }
}
