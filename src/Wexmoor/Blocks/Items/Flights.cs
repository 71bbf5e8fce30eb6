namespace Wexmoor.Blocks;

/// <summary>The throw that keys, jewels and jelly eaters share.</summary>
public static class Flights
{
    static readonly Vector3 InFront = new(0, 0, -1);

    /// <summary>Lifts a block in front of the board and moves it straight to a cell, growing and shrinking as if on an arc.</summary>
    public static Sequence Fly(this Sequence timeline, Item block, Board target, float seconds, float peakScale, float endScale = 1)
    {
        var (node, half) = (block.Node, seconds / 2);
        node.Position = node.Position with { Z = target.GetBoardPos().Z + InFront.Z };
        return timeline
            .Insert(0, node.TweenScale(peakScale, half).Ease(Ease.OutCubic))
            .Insert(half, node.TweenScale(endScale, half).Ease(Ease.InCubic))
            .Insert(0, node.TweenMove(target.GetBoardPos() + InFront, seconds).Ease(Ease.Linear));
    }
}
