/*
 * Glides the Y scale down to MinScale and then up to MaxScale, leaving X and Z as they are. Jump
 * asks for cycles through Actor and times its hop by RepeatTime. Hiding the object restores the
 * scale that OnCreate recorded.
 */
namespace Wexmoor.Effects;

/// <summary>Squashes and stretches. The scales are heights in themselves, not factors of the object's own.</summary>
public sealed class Spring : WorldObjectAnimation
{
    public float MinScale = 0.9f, MaxScale = 1, DelayTime, RepeatTime = 0.2f;

    Vector3 m_StartScale;
    Glide scale = null!;

    protected override void OnCreate()
    {
        m_StartScale = Node.LocalScale;
        scale = Node.Attach(new Glide(() => Node.LocalScale, to => Node.LocalScale = to));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A Glide that is still moving writes its target when disabled, which could overwrite the
        // scale restored below.
        scale.Stop();
        if (m_StartScale != Vector3.Zero)
            Node.LocalScale = m_StartScale;
    }

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            // EndCycle comes as the stretch begins, so a new cycle can start at once; this wait
            // lets that stretch finish.
            yield return Wait.Seconds(RepeatTime);
            scale.To(scale.Value with { Y = MinScale }, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            scale.To(scale.Value with { Y = MaxScale }, RepeatTime);
            EndCycle();
            if (IsLoop && DelayTime > 0)
                yield return Wait.Seconds(DelayTime);
        }
    }
}
