/*
 * Runs a Spring and the inherited Rise on one clock, so that a squash is deepest at the leap and
 * again at the landing.
 */
namespace Wexmoor.Effects;

/// <summary>Hops, with a squash of its object's <see cref="Spring"/> before the leap and on landing.</summary>
public sealed class Jump : MovingAnimation
{
    public int UpMove = 10, DownMove = 10;
    public float DelayTime = 0.2f, RepeatTime = 0.6f;

    Spring m_Spring = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Spring = Node.Find<Spring>() ?? Node.Attach(new Spring());
    }

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            // Spring waits one RepeatTime and squashes during the next, so its lowest point comes
            // after two: 0.4 seconds when its RepeatTime is 0.2.
            var springTime = 2 * m_Spring.RepeatTime;
            yield return Wait.Seconds(DelayTime);
            m_Spring.Actor();
            yield return Wait.Seconds(springTime);
            Rise(UpMove, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            Rise(-DownMove, RepeatTime);
            // With 0.6 and 0.4, the second squash is asked for 0.2 seconds into the fall and
            // bottoms out on landing.
            yield return Wait.Seconds(RepeatTime - springTime);
            m_Spring.Actor();
            yield return Wait.Seconds(springTime);
            EndCycle();
        }
    }
}
