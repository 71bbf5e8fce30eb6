using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

// Belts. A sketch gives only the side through which each piece is left; the rest of its record follows from its neighbours.
public sealed partial class StageSketch
{
    /// <summary>In the order of <see cref="ConveyerBeltDir"/>.</summary>
    const string Arrows = "<^>v";

    readonly SortedDictionary<int, ConveyerBeltDir> beltExits = [];

    void JoinBelts()
    {
        // Open belts are laid from their starts; whatever is left over then runs in circles.
        var starts = beltExits.Keys.Except(beltExits.Keys.Select(NextPiece).OfType<int>()).ToArray();
        foreach (var first in starts.Concat(beltExits.Keys.ToArray()).Where(beltExits.ContainsKey))
            LayBelt(first);
    }

    void LayBelt(int first)
    {
        List<int> pieces = [first];
        while (NextPiece(pieces[^1]) is { } next && !pieces.Contains(next))
            pieces.Add(next);
        var closed = NextPiece(pieces[^1]) == first;

        var entry = Opposite(beltExits[closed ? pieces[^1] : first]);
        foreach (var cell in pieces)
        {
            var type = closed ? ConveyerBeltType.Mid
                : cell == first ? ConveyerBeltType.Start
                : cell == pieces[^1] ? ConveyerBeltType.End
                : ConveyerBeltType.Mid;
            var piece = new ConveyerBeltInfo { Type = type, Dir_In = entry, Dir_Out = beltExits[cell], WaropIndex = first };
            Stack(cell, new(PanelType.ConveyerBelt, 1, addData: piece.ToAddData()));
            entry = Opposite(piece.Dir_Out);
            beltExits.Remove(cell);
        }
    }

    int? NextPiece(int cell)
    {
        int? next = beltExits[cell] switch
        {
            ConveyerBeltDir.Left => cell % MaxX > 0 ? cell - 1 : null,
            ConveyerBeltDir.Right => cell % MaxX < MaxX - 1 ? cell + 1 : null,
            ConveyerBeltDir.Top => cell - MaxX,
            _ => cell + MaxX,
        };
        return next is { } index && beltExits.ContainsKey(index) ? index : null;
    }

    static ConveyerBeltDir Opposite(ConveyerBeltDir side) => (ConveyerBeltDir)(((int)side + 2) % Arrows.Length);
}
