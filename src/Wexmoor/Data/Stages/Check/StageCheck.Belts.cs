/*
 * Checks the belts in three passes over the board, each of which runs only if the one before found
 * no fault. The first parses every cell's belt into a shared array, the second asks whether each
 * piece has a belt piece to take from, and the third counts the takers of each piece. The later
 * passes look at other cells, so they need the whole array filled first.
 */
using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Data;

// Belts. A shift lifts every block and has each piece take one, so each lifted block must have exactly one taker.
public sealed partial class StageCheck
{
    readonly ConveyerBeltInfo?[] belts = new ConveyerBeltInfo?[CellCount];

    StageFault? CheckBelts() => EachCell(ReadBelt) ?? EachCell(CheckBeltSource) ?? EachCell(CheckBeltTakers);

    string? ReadBelt(int cell)
    {
        try
        {
            var pieces = Layers(cell).FindAll(layer => layer.paneltype == PanelType.ConveyerBelt);
            // The pattern matches exactly one layer. No belt and two belts both leave null here,
            // and the next line tells them apart.
            belts[cell] = pieces is [var piece] ? ConveyerBeltInfo.Parse(piece.addData) : null;
            return pieces.Count > 1 ? "two belts cross the cell" : null;
        }
        catch (InvalidDataException error)
        {
            return $"the belt's record cannot be read: {error.Message}";
        }
    }

    /// <summary>
    /// A start with no matching end and a piece entered from off the board both have a null source,
    /// so both fail here.
    /// </summary>
    string? CheckBeltSource(int cell) => belts[cell] switch
    {
        null => null,
        _ when BeltSource(cell) is { } source && belts[source] is not null => null,
        { Type: ConveyerBeltType.Start } => "the belt has no end",
        _ => "the belt is broken: no piece comes before this one",
    };

    string? CheckBeltTakers(int cell)
    {
        if (belts[cell] is not { } piece)
            return null;

        // Takers are found by asking every piece for its source, since a piece records only where
        // it is entered from.
        var takers = Enumerable.Range(0, CellCount).Where(other => belts[other] is not null && BeltSource(other) == cell).ToList();
        if (piece.Type == ConveyerBeltType.End)
            return takers is [var taker] && belts[taker]!.Type == ConveyerBeltType.Start ? null : "the belt's end has no start of its own";
        // Zero takers means a dead end and two mean a fork; either breaks the one-to-one shift.
        return takers.Count == 1 ? null : $"the belt is broken: {takers.Count} pieces follow this one";
    }

    /// <summary>The cell whose block a piece takes: for a start its belt's end, else the neighbour it is entered from.</summary>
    int? BeltSource(int cell) => belts[cell]! switch
    {
        { Type: ConveyerBeltType.Start } start => BeltEnd(start),
        { Dir_In: ConveyerBeltDir.Left } => Offset(cell, -1, 0),
        { Dir_In: ConveyerBeltDir.Top } => Offset(cell, 0, -1),
        { Dir_In: ConveyerBeltDir.Right } => Offset(cell, 1, 0),
        _ => Offset(cell, 0, 1),
    };

    int? BeltEnd(ConveyerBeltInfo start)
    {
        // If two ends share an index, every start with it gets the later one, so the earlier is
        // left without a taker and is reported.
        var end = Array.FindLastIndex(belts, piece => piece?.Type == ConveyerBeltType.End && piece.WaropIndex == start.WaropIndex);
        return end >= 0 ? end : null;
    }
}
