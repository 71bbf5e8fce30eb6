namespace Wexmoor.Blocks;

/// <summary>Marks the edge through which the blocks of the paired entrance come back.</summary>
public sealed class WarpOutPanel : Panel;
