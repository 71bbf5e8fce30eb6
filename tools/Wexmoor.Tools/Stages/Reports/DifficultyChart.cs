/*
 * Draws bars for the skilled player and dots for the random one over a grid of percentages. Shares
 * boils the plays down to one share for each stage, and X and Y turn stage and share into picture
 * coordinates. All numbers go through Invariant, because a decimal comma would break the SVG.
 */
using static System.FormattableString;

namespace Wexmoor.Tools;

/// <summary>The share of clears on each stage of the campaign, as an SVG picture.</summary>
static class DifficultyChart
{
    const double Left = 56, Top = 56, Pitch = 3.5, Height = 300;
    const double Right = Left + (Pitch * (Campaign.LastStage + 1));
    const string Skilled = "#5B4BC4", Hard = "#E0463C", Random = "#E39A1E";

    public static string Draw(IReadOnlyList<PlayResult> skilled, IReadOnlyList<PlayResult> random)
    {
        // The caption's count comes from the skilled plays of stage 1, so it holds only if every
        // stage was played as often in both lists.
        var playsEach = skilled.Count(play => play.Stage == 1);
        var bars = Shares(skilled).Select(stage => Invariant(
            $"""<path d="M{X(stage.Number)} {Y(0)}V{Y(stage.Share):0.#}" stroke="{(Campaign.IsHard(stage.Number) ? Hard : Skilled)}"/>"""));
        var dots = Shares(random).Select(stage => Invariant($"""<circle cx="{X(stage.Number)}" cy="{Y(stage.Share):0.#}" r="2"/>"""));
        var levels = Enumerable.Range(0, 6).Select(fifth => Invariant($"""
            <path d="M{Left} {Y(fifth / 5.0):0}H{Right}" stroke="#DDD"/>
            <text x="{Left - 8}" y="{Y(fifth / 5.0) + 4:0}" text-anchor="end">{fifth * 20} %</text>
            """));
        var marks = Enumerable.Range(1, Campaign.LastStage).Where(stage => stage == 1 || stage % 30 == 0)
            .Select(stage => Invariant($"""<text x="{X(stage)}" y="{Y(0) + 20}" text-anchor="middle">{stage}</text>"""));

        // SVG paints in document order: the grid has to come first and the dots last, or bars
        // would cover them.
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Right + 24} {Y(0) + 36}" font-family="sans-serif" font-size="13">
            <rect width="100%" height="100%" fill="#FFF"/>
            <text x="{Left}" y="30" font-size="17" font-weight="bold">Share of clears by stage, in {playsEach} plays each</text>
            <text x="{Right - 380}" y="30" fill="{Skilled}">■ skilled player</text>
            <text x="{Right - 240}" y="30" fill="{Hard}">■ hard stage</text>
            <text x="{Right - 115}" y="30" fill="{Random}">● random player</text>
            {string.Join('\n', levels.Concat(marks))}
            <g stroke-width="2.5" stroke-opacity="0.8">
            {string.Join('\n', bars)}
            </g>
            <g fill="{Random}" stroke="#FFF" stroke-width="0.5">
            {string.Join('\n', dots)}
            </g>
            </svg>

            """);
    }

    /// <summary>
    /// A stage without plays gets no entry, and later numbers are dropped because the axis ends at
    /// the last campaign stage. Three clears in four plays give 0.75.
    /// </summary>
    static IEnumerable<(int Number, double Share)> Shares(IEnumerable<PlayResult> plays) =>
        plays.Where(play => play.Stage <= Campaign.LastStage).GroupBy(play => play.Stage)
            .Select(stage => (stage.Key, stage.Average(play => play.Outcome == Outcome.Clear ? 1.0 : 0)));

    static double X(int stage) => Left + (Pitch * stage);

    /// <summary>
    /// SVG counts downward from the top, so the share is inverted: 1 lies at 56, 0.75 at 131 and 0
    /// at 356.
    /// </summary>
    static double Y(double share) => Top + (Height * (1 - share));
}
