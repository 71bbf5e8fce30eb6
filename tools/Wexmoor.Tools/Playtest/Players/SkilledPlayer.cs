namespace Wexmoor.Tools;

/// <summary>Takes the move that does most for the goals and for its stock of specials. It cannot know what will fall.</summary>
public sealed class SkilledPlayer(long seed) : Player(seed)
{
    /// <summary>Parts moves that are worth the same.</summary>
    const float Caprice = 0.05f;

    protected override Move Choose(List<Move> moves)
    {
        var appraisal = new Appraisal();
        return moves.MaxBy(move => appraisal.Of(move) + Whim.Range(0, Caprice))!;
    }
}
