namespace Wexmoor.Blocks;

/// <summary>Marks a cell in which food is delivered.</summary>
public sealed class FoodArvPanel : Panel;
