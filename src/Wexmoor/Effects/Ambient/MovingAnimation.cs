namespace Wexmoor.Effects;

/// <summary>An animation that moves its object, and puts it back where it began when it is hidden.</summary>
public abstract class MovingAnimation : WorldObjectAnimation
{
    /// <summary>Keeps the moves to whole units.</summary>
    public bool Snapping;

    Vector3 m_StartPos;
    Glide move = null!;

    protected void Rise(float height, float seconds) => move.By(new Vector3(0, height, 0), seconds);

    protected override void OnCreate()
    {
        m_StartPos = Node.LocalPosition;
        move = Node.Attach(new Glide(() => Node.LocalPosition, to => Node.LocalPosition = Snapping ? Vector3.Round(to) : to));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_StartPos == Vector3.Zero)
            return;
        move.Stop();
        Node.LocalPosition = m_StartPos;
    }
}
