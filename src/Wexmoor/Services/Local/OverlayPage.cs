namespace Wexmoor.Services;

/// <summary>A stand-in's full screen. The game is suspended behind it, and the back key closes it.</summary>
public class OverlayPage : Cover
{
    const float FadeSeconds = 0.15f;

    public event Action? Gone;

    protected bool IsClosing { get; private set; }

    public void Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Node.KillTweens();
        Node.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            Node.DestroyNow();
            Gone?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        Node.Alpha = 0;
        Node.TweenAlpha(1, FadeSeconds);
    }

    protected override void OnUpdate()
    {
        // In the frame that opens the page, the key may be what asked for it.
        if (World.IsSuspended && Input.WasPressed(Key.Escape))
            Close();
    }
}
