namespace Wexmoor.Blocks;

/// <summary>A kind of block whose number matters to the spawn quotas and the turn's steps.</summary>
public abstract class CountedItem<TKind> : Item where TKind : CountedItem<TKind>
{
    // Runs before the kind's count is first read or written, so every count that can be other than 0 is reset with the rest.
    static CountedItem() => CountedItems.Add(static () => m_Count = 0);

    /// <summary>The blocks of the kind that are out of the pool, flying copies among them.</summary>
    public static int m_Count { get; internal set; }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}

/// <summary>The counts of every <see cref="CountedItem{TKind}"/>, which a new game sets back to 0 together.</summary>
public static class CountedItems
{
    static readonly List<Action> resets = [];

    internal static void Add(Action reset) => resets.Add(reset);

    public static void ResetAll()
    {
        foreach (var reset in resets)
            reset();
    }
}
