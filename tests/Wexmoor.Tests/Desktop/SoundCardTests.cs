/*
 * Plays a looping track and an effect through SoundCard into a recording, puts the game's thread
 * to sleep, and checks that the sound went on. The recording is then compared with the same two
 * sources mixed offline by a second Mixer. Host.Speakers is set before the sources play, and the
 * hints that choose the recorder are set before the card opens.
 */
using System.Runtime.InteropServices;
using Wexmoor.Desktop;
using static SDL.SDL3;

namespace Wexmoor.Tests.Desktop;

/// <summary>The audio device is SDL's recorder, which writes what it plays to a file as fast as it would play it.</summary>
public sealed class SoundCardTests : EmptySceneTest, IDisposable
{
    const int Channels = 2;

    static readonly TimeSpan Stall = TimeSpan.FromSeconds(1);

    readonly string recording = Path.Combine(Path.GetTempPath(), $"wexmoor-mix-{Guid.NewGuid():N}.raw");

    [Fact]
    public void The_music_and_a_running_effect_play_on_while_the_game_stalls()
    {
        var music = Source(Music.Intro, loop: true);
        var effect = Source(Sounds.Bomb, loop: false);
        var speakers = Host.Speakers = new Mixer();
        music.Play();
        effect.Play();

        long heardBefore, heardAfter;
        using (var card = Open(speakers))
        {
            Assert.NotNull(card);
            // Waits for the first frames, so that the time the device takes to start is not
            // counted in the stall.
            Assert.True(SpinWait.SpinUntil(() => Heard() > 0, TimeSpan.FromMinutes(1)));
            heardBefore = Heard();

            // The game's thread posts nothing and mixes nothing while it sleeps.
            Thread.Sleep(Stall);
            heardAfter = Heard();
        }

        // Read only after the card is disposed, when its writing is over.
        var played = Samples();
        var expected = new float[played.Length];
        var offline = Host.Speakers = new Mixer();
        music.Play();
        effect.Play();
        offline.Mix(expected);

        // Asks for at least a quarter of a second's frames out of a stall of one second.
        Assert.InRange(heardAfter - heardBefore, Mixer.SampleRate / 4, long.MaxValue);
        Assert.True(played.Length > effect.Clip!.Seconds * Mixer.SampleRate * Channels, "The recording is shorter than the effect.");
        // Counts the samples up to the first mismatch, so a failure shows where the two part.
        Assert.Equal(expected.Length, played.Zip(expected).TakeWhile(pair => MathF.Abs(pair.First - pair.Second) < 1e-6f).Count());
        // Allows at most a hundredth of a second of silence in a row.
        Assert.InRange(LongestSilence(played), 0, Mixer.SampleRate / 100);
    }

    /// <summary>
    /// Listing IDisposable again on the class makes a call through the interface reach this method
    /// instead of the base's, which it calls last.
    /// </summary>
    public new void Dispose()
    {
        Host.Speakers = null;
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(recording);
        base.Dispose();
    }

    AudioSource Source(string clip, bool loop) =>
        Canvas.Add(new AudioSource { Clip = AudioClip.All().Single(sound => sound.Name == clip), Loop = loop });

    SoundCard? Open(Mixer mixer)
    {
        // Override priority wins over a driver named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SoundCard.Open(mixer);
    }

    /// <summary>Stereo frames written so far.</summary>
    long Heard() => File.Exists(recording) ? new FileInfo(recording).Length / sizeof(float) / Channels : 0;

    float[] Samples() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();

    /// <returns>In stereo frames.</returns>
    static int LongestSilence(float[] stereo)
    {
        var (longest, run) = (0, 0);
        for (var i = 0; i < stereo.Length; i += Channels)
        {
            run = MathF.Abs(stereo[i]) < 1e-5f && MathF.Abs(stereo[i + 1]) < 1e-5f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
