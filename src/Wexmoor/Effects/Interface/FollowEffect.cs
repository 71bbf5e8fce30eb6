namespace Wexmoor.Effects;

/// <summary>Keeps its node beside another, except while that one is parked far above the picture.</summary>
public sealed class FollowEffect : Component
{
    const float ParkedHeight = 20;

    public Node? m_Target;
    public Vector3 m_Offset;

    public void Init(Node? target, Vector3 offset) => (m_Target, m_Offset) = (target, offset);

    protected override void OnUpdate()
    {
        if (m_Target?.Position is { Y: < ParkedHeight } position)
            Node.Position = position + m_Offset;
    }
}
