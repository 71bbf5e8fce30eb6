namespace Wexmoor.Runtime;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows from game time, so a game is the same with or without speakers.
/// </summary>
public sealed class AudioSource : Component
{
    double endTime = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying => Time.Elapsed < endTime;

    public void Play()
    {
        if (Clip is null)
            return;
        endTime = Loop ? double.PositiveInfinity : Time.Elapsed + (Clip.Seconds / Pitch);
        Host.Speakers?.Start(this, Clip);
    }

    public void Stop()
    {
        endTime = double.NegativeInfinity;
        Host.Speakers?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
