/*
 * Sets the clear share that tuning measured for a draft's stage against the campaign's goal, and
 * prints both as one report line.
 */
namespace Wexmoor.Tools;

/// <param name="Share">The skilled player's share of clears, as far as the tuning's plays tell.</param>
sealed record TunedStage(Draft Draft, Stage Stage, double Share, int Plays)
{
    /// <summary>
    /// As a share, not per cent: with a goal of 0.60, 0.50 is on target and 0.80 is off.
    /// </summary>
    const double Tolerance = 0.15;

    public bool IsOffTarget => Math.Abs(Share - Campaign.ShareOf(Draft.Number)) > Tolerance;

    public override string ToString() =>
        $"{Draft.Number,5} {Stage.limit_Move,2} moves {Stage.appearColor.Count(appears => appears)} colours"
        + $" {Share * 100,3:0} % of {Campaign.ShareOf(Draft.Number) * 100:0} {Stage.scoreStar2,6} points {Plays,3} plays  {Draft.Title}"
        + $" [{string.Join(", ", Stage.missionInfo.Select(goal => $"{goal.kind} {goal.count:#}".Trim()))}]"
        + (IsOffTarget ? " OFF TARGET" : "");
}
