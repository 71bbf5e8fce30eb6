namespace Wexmoor.Flow;

/// <summary>The kinds of continue. Those after running out of moves are numbered from 0, by the play's earlier fails.</summary>
public static class ContinueTypes
{
    /// <summary>For the third time out of moves, and every later one.</summary>
    public const int RichestMoves = 2;
    public const int TimeBomb = 5;
}
