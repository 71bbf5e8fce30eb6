/*
 * Sinks its object by DownMove, then lifts it by UpMove and starts the effect with the lift.
 * OnStart settles which effect that is before the base class can start the loop. Timeline paces
 * the bobs, and PlayEffect stretches the effect to match them.
 */
namespace Wexmoor.Effects;

/// <summary>Bobs like something afloat, and plays an effect, such as a ripple, as it comes up.</summary>
public sealed class Dounce : MovingAnimation
{
    public float UpMove = 5, DownMove = 5, m_DelayTime = 0.1f, RepeatTime = 1;
    public bool RandomStartDelay;

    /// <summary>When it is not set, the shared actor named <see cref="EffectName"/>.</summary>
    public MyTweenerActor? Effect;
    public string EffectName = "";
    public float EffectSize = 1;

    float Delay => RandomStartDelay ? Rng.Looks.Range(0, m_DelayTime) : m_DelayTime;

    protected override void OnStart()
    {
        Effect ??= AnimationManager.TakeActor(EffectName, ownCopyUnder: IsLoop ? Node : null);
        base.OnStart();
    }

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            if (RandomStartDelay)
                yield return Wait.Seconds(Rng.Looks.Range(0, RepeatTime + m_DelayTime));
            // Looping stays inside this block, so the random start delay is spent once and not
            // before each bob.
            do
            {
                // Outlasts the previous lift, which takes RepeatTime; Rise adds to the current
                // position, so cutting a lift short would shift the bob.
                yield return Wait.Seconds(Delay + RepeatTime);
                Rise(-DownMove, RepeatTime);
                yield return Wait.Seconds(RepeatTime);
                Rise(UpMove, RepeatTime);
                PlayEffect();
            }
            while (IsLoop);
            EndCycle();
        }
    }

    void PlayEffect()
    {
        if (Effect is not { IsPlay: false })
            return;
        Effect.RepeatTime = Delay + RepeatTime;
        foreach (var tweener in Effect.Tweeners)
            tweener.Duration = Effect.RepeatTime;
        // Must precede PlayOn, which resets the scale to 1 and then has Actor apply Size.
        Effect.Size = EffectSize;
        Effect.PlayOn(Node);
    }
}
