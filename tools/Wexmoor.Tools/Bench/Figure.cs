namespace Wexmoor.Tools;

/// <summary>One measurement, and the bound that the game is meant to keep to if it has one.</summary>
sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool IsWithinBounds => !(Value > AtMost) && !(Value < AtLeast);
}
