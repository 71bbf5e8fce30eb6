namespace Wexmoor.Meta;

/// <summary>One clip of the bank, and the sources that it may play on.</summary>
public sealed class Sound(AudioClip clip, IEnumerable<AudioSource> pool, Node owner)
{
    public readonly AudioClip Clip = clip;

    readonly List<AudioSource> List_Source = [.. pool];

    /// <summary>The frame in which it last started.</summary>
    long Nowtime = -1;

    /// <summary>The source on which it last started.</summary>
    public AudioSource? PlayAudio { get; private set; }

    /// <summary>Plays one of <see cref="Sounds"/>, unless effects are switched off.</summary>
    public static void Play(string effect) => SoundManager.Instance.PlayEffect(effect);

    /// <summary>Fades over to one of <see cref="Music"/>, unless music is switched off.</summary>
    public static void PlayMusic(string tune) => SoundManager.Instance.PlayBGM(tune);

    /// <summary>Starts at most once in a frame, however many blocks ask for it.</summary>
    internal void Play(bool loop, float volume)
    {
        if (Nowtime == Time.Frame)
            return;
        Nowtime = Time.Frame;
        if ((List_Source.Find(source => !source.IsPlaying) ?? Overflow(loop)) is not { } idle)
            return;
        idle.Node.Active = true;
        (idle.Clip, idle.Loop, idle.Volume) = (Clip, loop, volume);
        idle.Play();
        PlayAudio = idle;
    }

    internal void BGMStop()
    {
        PlayAudio?.Stop();
        PlayAudio?.Clip = null;
        PlayAudio = null;
    }

    /// <summary>With every source busy an effect is dropped, but a tune gets a source of its own.</summary>
    AudioSource? Overflow(bool loop)
    {
        if (PlayAudio is not null)
            return null;
        Log.Error("MaxSound 적습니다. 일부 Effect사운드가 출력되지 않았습니다.");
        if (!loop)
            return null;
        List_Source.Add(owner.Add(new AudioSource().Named("MaxSoundOver")));
        return List_Source[^1];
    }
}
