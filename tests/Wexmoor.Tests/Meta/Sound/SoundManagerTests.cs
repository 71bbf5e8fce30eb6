/*
 * Checks which sounds play, when, and how tunes fade into each other. Launch puts a SoundManager
 * into an empty scene, and Heard lists the clips of the sources now playing anywhere under the
 * root. Time passes only through App.Step and App.Run, so fades can be inspected halfway.
 */
namespace Wexmoor.Tests.Meta;

public sealed class SoundManagerTests : EmptySceneTest
{
    static SoundManager Speakers => SoundManager.Instance;

    static IEnumerable<AudioSource> Playing => World.Root.AllInChildren<AudioSource>().Where(source => source.IsPlaying);

    static IEnumerable<string> Heard => Playing.Select(source => source.Clip!.Name);

    [Fact]
    public void An_effect_starts_once_in_a_frame_and_again_in_the_next()
    {
        Launch();
        Sound.Play(Sounds.Reward);
        Sound.Play(Sounds.Reward);
        Assert.Single(Heard);

        App.Step();
        Sound.Play(Sounds.Reward);
        Assert.Equal([Sounds.Reward, Sounds.Reward], Heard);
    }

    [Fact]
    public void With_every_source_busy_an_effect_is_dropped_but_a_tune_still_plays()
    {
        // With one source, Reward takes it and Coin is dropped, yet the tune still plays beside
        // it.
        Launch(sources: 1);
        Sound.Play(Sounds.Reward);
        Sound.Play(Sounds.Coin);
        Speakers.PlayBGM(Music.Intro, useFade: false);

        Assert.Equal([Sounds.Reward, Music.Intro], Heard);
    }

    [Fact]
    public void A_switch_fades_one_tune_out_and_the_next_in_within_a_second()
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);
        // Asking for the tune that already plays must not start a fade.
        Sound.PlayMusic(Music.Intro);
        Assert.False(Speakers.isFading);

        Sound.PlayMusic(Music.Play1);
        // The old tune still sounds at 0.4 seconds, the new one has replaced it by 0.6, and the
        // fade is over by 1.05.
        App.Run(0.4f);
        Assert.Equal([Music.Intro], Heard);
        App.Run(0.2f);
        Assert.Equal([Music.Play1], Heard);
        Assert.True(Speakers.isFading);
        App.Run(0.45f);
        Assert.False(Speakers.isFading);
        Assert.Equal(1, Playing.Single().Volume);
    }

    /// <summary>
    /// At 0.2 seconds the first tune is still fading out, at 0.7 the second is fading in. A null
    /// tune asks for silence.
    /// </summary>
    [Theory]
    [InlineData(0.2f, Music.Intro)]
    [InlineData(0.2f, Music.Clear)]
    [InlineData(0.7f, Music.Intro)]
    [InlineData(0.2f, null)]
    [InlineData(0.7f, null)]
    public void A_request_during_a_fade_wins(float after, string? tune)
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);
        Sound.PlayMusic(Music.Play1);
        App.Run(after);

        if (tune is null)
            Speakers.StopBGM(useFade: true);
        else
            Sound.PlayMusic(tune);
        App.Run(2);

        // SingleOrDefault gives null for silence and throws if two sounds are left playing.
        Assert.Equal(tune, Heard.SingleOrDefault());
        Assert.False(Speakers.isFading);
    }

    [Fact]
    public void An_unknown_name_is_logged_once_and_ignored()
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);

        Sound.PlayMusic("no_such_sound");
        Sound.Play("no_such_sound");
        App.Run(1);

        Assert.Equal([Music.Intro], Heard);
        Assert.False(Speakers.isFading);
        Assert.Single(App.Logged, entry => entry.Line.Contains("no_such_sound"));
    }

    void Launch(int sources = 30)
    {
        Show(new SoundManager { MaxSound = sources });
        App.Step();
    }
}
