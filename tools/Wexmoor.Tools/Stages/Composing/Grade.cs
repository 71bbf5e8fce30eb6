namespace Wexmoor.Tools;

/// <summary>How stiff a board is.</summary>
/// <param name="Thickness">From 0 to 2; each <see cref="Ingredient"/> says what it makes of it.</param>
public readonly record struct Grade(int Colors, int Thickness);
