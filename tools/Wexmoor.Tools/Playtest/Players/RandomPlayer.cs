namespace Wexmoor.Tools;

/// <summary>Takes any legal move.</summary>
public sealed class RandomPlayer(long seed) : Player(seed)
{
    protected override Move Choose(List<Move> moves) => Whim.Pick(moves);
}
