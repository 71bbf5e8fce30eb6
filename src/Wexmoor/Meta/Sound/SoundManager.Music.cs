namespace Wexmoor.Meta;

// One tune at a time. Each request replaces the fade that is running, so the last request always wins.
public sealed partial class SoundManager
{
    const float FadeSeconds = 0.5f;
    const float Gap = 0.01f;

    /// <summary>The tune that plays, or that a fade is leading to.</summary>
    Sound? requested;

    public Sound? curBGM { get; private set; }
    public bool isBGMPlaying { get; private set; }

    /// <summary>From a switch with fade until the new tune has reached its volume.</summary>
    public bool isFading { get; private set; }

    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = 1)
    {
        if (!isBGM || Find(clip) is not { } next || next == requested)
            return;
        AbandonFade();
        requested = next;
        if (!useFade)
        {
            Silence();
            Begin(next, loop, volume);
            return;
        }

        isFading = true;
        var timeline = FadeOut(FadeSeconds);
        var start = timeline.Duration + Gap;
        timeline.Insert(start, () => Begin(next, loop, volume: 0))
            .Insert(start + Gap, TweenVolume(next, volume, FadeSeconds))
            .OnComplete(() => isFading = false);
    }

    public void StopBGM(bool useFade, float fadetime = FadeSeconds)
    {
        AbandonFade();
        (requested, isBGMPlaying) = (null, false);
        if (useFade)
            FadeOut(fadetime);
        else
            Silence();
    }

    void Begin(Sound tune, bool loop, float volume)
    {
        tune.Play(loop, volume);
        (curBGM, isBGMPlaying) = (tune, true);
    }

    void Silence()
    {
        curBGM?.BGMStop();
        curBGM = null;
    }

    void AbandonFade()
    {
        this.KillTweens();
        isFading = false;
    }

    Sequence FadeOut(float seconds) =>
        curBGM is null ? this.Sequence() : this.Sequence().Append(TweenVolume(curBGM, 0, seconds)).Append(Silence);

    Tween TweenVolume(Sound tune, float to, float seconds) =>
        this.TweenValue(() => tune.PlayAudio?.Volume ?? 0, volume => tune.PlayAudio?.Volume = volume, to, seconds);
}
