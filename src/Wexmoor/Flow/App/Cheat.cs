namespace Wexmoor.Flow;

/// <summary>The developers' switches.</summary>
public sealed class Cheat : Component
{
    /// <summary>Keeps the moves that were left on show during the bonus time.</summary>
    public bool ShowLeftMove;

    public Cheat() => Instance = this;

    public static Cheat Instance { get; private set; } = null!;
}
