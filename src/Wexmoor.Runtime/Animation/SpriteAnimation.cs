namespace Wexmoor.Runtime;

/// <summary>Flips the image on its node through a list of sprites. Unless it loops, it disables itself after the last.</summary>
public sealed class SpriteAnimation : Component
{
    float position;

    public IReadOnlyList<string> Frames { get; set; } = [];

    /// <summary>At 0 the current frame stays.</summary>
    public float FramesPerSecond { get; set; } = 20;

    public bool Loop { get; set; } = true;

    public int FrameIndex
    {
        get => (int)position;
        set
        {
            position = value;
            ShowFrame();
        }
    }

    public void Play() => Enabled = true;

    public void Pause() => Enabled = false;

    public void ResetToBeginning() => FrameIndex = 0;

    protected override void OnAnimate()
    {
        position += Time.Delta * FramesPerSecond;
        if (position < Frames.Count)
            ShowFrame();
        else if (Loop)
            ResetToBeginning();
        else
            Pause();
    }

    void ShowFrame()
    {
        if (Frames.Count > 0)
            Node.Get<Image>().Sprite = Frames[(int)position];
    }
}
