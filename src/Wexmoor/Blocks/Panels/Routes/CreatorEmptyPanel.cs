namespace Wexmoor.Blocks;

/// <summary>An unseen source of ordinary refills, like the board's top edge.</summary>
public sealed class CreatorEmptyPanel : Panel;
