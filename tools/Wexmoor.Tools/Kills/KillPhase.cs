namespace Wexmoor.Tools;

/// <summary>Where the game was when it was killed.</summary>
enum KillPhase
{
    Starting,
    Stage,
    Shop,
    Map,
}
