namespace Wexmoor.Runtime;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows from game time, so a game is the same with or without speakers.
/// What it does goes to <see cref="Host.Speakers"/> as commands.
/// </summary>
public sealed class AudioSource : Component
{
    double endTime = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (value != field)
                Host.Speakers?.SetVolume(this, value);
            field = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            if (value != field)
                Host.Speakers?.SetPitch(this, value);
            field = value;
        }
    } = 1;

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
