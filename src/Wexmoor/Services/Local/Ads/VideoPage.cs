namespace Wexmoor.Services;

/// <summary>A rewarded video. It can be left at any time, and closes by itself shortly after it has ended.</summary>
public sealed class VideoPage : OverlayPage
{
    const int Seconds = 5;
    const int Length = Seconds * Time.FramesPerSecond;
    const int EndCardFrames = Time.FramesPerSecond;

    public Image progress = null!;
    public Label countdown = null!;

    /// <summary>Shown once the reward is earned.</summary>
    public Node earned = null!;

    int frame;

    public event Action? Watched;

    public bool WasWatched => frame >= Length;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsClosing)
            return;

        frame++;
        if (frame <= Length)
            ShowProgress();
        if (frame == Length)
            Watched?.Invoke();
        if (frame == Length + EndCardFrames)
            Close();
    }

    void ShowProgress()
    {
        progress.Fill = (float)frame / Length;
        earned.Active = WasWatched;
        if (frame % Time.FramesPerSecond != 0)
            return;
        countdown.Text = WasWatched
            ? Texts.Get(Texts.AdRewardEarned)
            : string.Format(Texts.Get(Texts.AdRewardIn), Seconds - (frame / Time.FramesPerSecond));
    }
}
