namespace Wexmoor.Engine;

/// <summary>Plays the animator on its node from the start, and gives the object back when the clip ends.</summary>
public class AnimatorRestore : BaseRestore
{
    public Animator m_Animator = null!;

    protected override void OnCreate() => m_Animator = Node.Get<Animator>();

    protected override void OnEnable()
    {
        m_Animator.Play(m_Animator.StateName);
        SetRestoreTime(m_Animator.StateLength);
    }
}
