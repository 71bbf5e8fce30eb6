namespace Wexmoor.Tools;

/// <summary>How one monkey's run went.</summary>
/// <param name="Cleared">The stages cleared at its start; null for a new player.</param>
/// <param name="Fault">What ended the run early, with the actions that led to it.</param>
public sealed record MonkeyReport(long Seed, int? Cleared, double Minutes, int Actions, int Frontier, int[] PopupsSeen, string? Fault);
