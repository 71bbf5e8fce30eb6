namespace Wexmoor.Blocks;

/// <summary>A hole in the board. Blocks fall through it unseen, behind the mask that its template carries.</summary>
public sealed class EmptyPanel : Panel;
