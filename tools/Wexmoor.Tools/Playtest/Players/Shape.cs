namespace Wexmoor.Tools;

/// <summary>A match that a swap would make, and the special block that it would leave at <paramref name="Anchor"/>.</summary>
public sealed record Shape(Board Anchor, IReadOnlyList<Board> Cells, ItemType Special);
