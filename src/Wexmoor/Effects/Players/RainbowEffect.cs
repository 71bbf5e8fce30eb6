namespace Wexmoor.Effects;

/// <summary>A rainbow's beam, whose shining tip is kept in front of the board.</summary>
public sealed class RainbowEffect : Missile
{
    const float TipDepth = -2;

    public Image m_Point = null!;
    public Node m_End = null!;

    protected override void OnAnimate()
    {
        base.OnAnimate();
        m_Point.Node.Position = m_End.Position + new Vector3(0, 0, TipDepth);
    }
}
