namespace Wexmoor.Blocks;

/// <summary>A blocker that spreads after moves in which none was hit.</summary>
public sealed class IceCreamPanel : Panel
{
    /// <summary>One was hit since the ice cream last had its turn.</summary>
    public static bool m_IceCreamBrust;

    public static int m_Count { get; internal set; }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.IceCreamEffect(CellPosition, Defence);
        Sound.Play(Sounds.IceCreamRemoved);
        m_IceCreamBrust = true;
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.IceCream, MissionKind.IceCream);

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;
}
