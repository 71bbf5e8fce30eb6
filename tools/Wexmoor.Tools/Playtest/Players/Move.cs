namespace Wexmoor.Tools;

/// <summary>Something that a player may do: drag a block onto its neighbour, or throw a full jelly eater at another block.</summary>
/// <param name="Matches">The matches that a plain swap makes; none for a combination or a throw.</param>
public sealed record Move(MoveKind Kind, Board From, Board To, IReadOnlyList<Shape> Matches)
{
    /// <summary>The block that stands in a cell once the move has been made.</summary>
    public Item? BlockAt(Board cell) => (Kind != MoveKind.Swap ? cell : cell == From ? To : cell == To ? From : cell).m_Item;
}
