/*
 * Pulses a copy of an image over it, between black and a grey of the given brightness, until a
 * routine gives the copy back.
 */
namespace Wexmoor.Effects;

/// <summary>Makes a picture blink by laying an additive copy over it.</summary>
public sealed class SignEffect : PooledEffect
{
    const float Depth = -0.01f;
    const float BlinkSeconds = 0.1f;

    Image m_Sr = null!;
    float m_Time;

    public void Play(Image render, float brightness, float time)
    {
        StopBlinking();
        render.Node.Add(this).At(0, 0, Depth).Scaled(1).Turned(0);
        (m_Sr.Sprite, m_Sr.Size, m_Sr.Color) = (render.Sprite, render.Size, Color.Black);
        (m_Time, IsOnLoan) = (time, true);
        // Ends the play at once through the base's cleanup, which does nothing unless IsOnLoan is
        // already set.
        if (!IsRunning)
        {
            OnDisable();
            return;
        }
        m_Sr.TweenColor(new Color(brightness, brightness, brightness), BlinkSeconds).Loop(yoyo: true);
        StartRoutine(Co_End());
    }

    protected override void OnCreate() => m_Sr = Node.Get<Image>();

    protected override void OnDisable()
    {
        // The colour tween is started on m_Sr, whereas the base kills tweens on this component.
        StopBlinking();
        base.OnDisable();
    }

    IEnumerator<Wait> Co_End()
    {
        yield return Wait.Seconds(m_Time);
        Restore();
    }

    void StopBlinking()
    {
        m_Sr.KillTweens();
        StopAllRoutines();
    }
}
