namespace Wexmoor.Blocks;

/// <summary>Marks the edge through which blocks leave for the paired exit.</summary>
public sealed class WarpInPanel : Panel;
