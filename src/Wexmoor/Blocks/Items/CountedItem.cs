namespace Wexmoor.Blocks;

/// <summary>A kind of block whose number matters to the spawn quotas and the turn's steps.</summary>
public abstract class CountedItem<TKind> : Item where TKind : CountedItem<TKind>
{
    /// <summary>The blocks of the kind that are out of the pool, flying copies among them.</summary>
    public static int m_Count { get; internal set; }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
