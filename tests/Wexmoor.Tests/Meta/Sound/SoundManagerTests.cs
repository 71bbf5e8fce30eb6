namespace Wexmoor.Tests.Meta;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessApp app = new();

    static SoundManager Speakers => SoundManager.Instance;

    static IEnumerable<AudioSource> Playing => World.Root.AllInChildren<AudioSource>().Where(source => source.IsPlaying);

    static IEnumerable<string> Heard => Playing.Select(source => source.Clip!.Name);

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEffectStartsOnceInAFrameAndAgainInTheNext()
    {
        Launch();
        Sound.Play(Sounds.Reward);
        Sound.Play(Sounds.Reward);
        Assert.Single(Heard);

        app.Step();
        Sound.Play(Sounds.Reward);
        Assert.Equal([Sounds.Reward, Sounds.Reward], Heard);
    }

    [Fact]
    public void WithEverySourceBusyAnEffectIsDroppedButATuneStillPlays()
    {
        Launch(sources: 1);
        Sound.Play(Sounds.Reward);
        Sound.Play(Sounds.Coin);
        Speakers.PlayBGM(Music.Intro, useFade: false);

        Assert.Equal([Sounds.Reward, Music.Intro], Heard);
    }

    [Fact]
    public void ASwitchFadesOneTuneOutAndTheNextInWithinASecond()
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);
        Sound.PlayMusic(Music.Intro);
        Assert.False(Speakers.isFading);

        Sound.PlayMusic(Music.Play1);
        app.Run(0.4f);
        Assert.Equal([Music.Intro], Heard);
        app.Run(0.2f);
        Assert.Equal([Music.Play1], Heard);
        Assert.True(Speakers.isFading);
        app.Run(0.45f);
        Assert.False(Speakers.isFading);
        Assert.Equal(1, Playing.Single().Volume);
    }

    [Theory]
    [InlineData(0.2f, Music.Intro)]
    [InlineData(0.2f, Music.Clear)]
    [InlineData(0.7f, Music.Intro)]
    [InlineData(0.2f, null)]
    [InlineData(0.7f, null)]
    public void ARequestDuringAFadeWins(float after, string? tune)
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);
        Sound.PlayMusic(Music.Play1);
        app.Run(after);

        if (tune is null)
            Speakers.StopBGM(useFade: true);
        else
            Sound.PlayMusic(tune);
        app.Run(2);

        Assert.Equal(tune, Heard.SingleOrDefault());
        Assert.False(Speakers.isFading);
    }

    [Fact]
    public void AnUnknownNameIsLoggedOnceAndIgnored()
    {
        Launch();
        Speakers.PlayBGM(Music.Intro, useFade: false);

        Sound.PlayMusic("no_such_sound");
        Sound.Play("no_such_sound");
        app.Run(1);

        Assert.Equal([Music.Intro], Heard);
        Assert.False(Speakers.isFading);
        Assert.Single(app.Logged, entry => entry.Line.Contains("no_such_sound"));
    }

    void Launch(int sources = 30)
    {
        app.Launch(new Dictionary<string, Func<Node>> { ["Sound"] = () => new SoundManager { MaxSound = sources }.Node }, "Sound", seed: 1);
        app.Step();
    }
}
