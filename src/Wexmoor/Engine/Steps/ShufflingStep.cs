namespace Wexmoor.Engine;

/// <summary>Stands still while the board is shuffled.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}
