namespace Wexmoor.Meta;

/// <summary>The title's picture. The boot takes only a blink, so it stays a little longer and then fades from the first screen.</summary>
public sealed class TitleCurtain : Component
{
    public const float LingerSeconds = 0.45f, FadeSeconds = 0.3f;

    protected override void OnStart() => StartRoutine(Lift());

    IEnumerator<Wait> Lift()
    {
        yield return Wait.Until(() => !Game.loading);
        Node.TweenAlpha(0, FadeSeconds).Delay(LingerSeconds).OnComplete(() => Node.Active = false);
    }
}
