using System.Runtime.InteropServices;

namespace Wexmoor.Tests.Meta;

/// <summary>Music is read from disk a few seconds ahead of where it plays, instead of being held whole.</summary>
public sealed class StreamedSoundTests : EmptySceneTest
{
    const int HeaderBytes = 44;

    /// <summary>Quiet enough that the limiter leaves every sample as it is.</summary>
    const float Volume = 0.1f;

    [Fact]
    public void Music_plays_as_it_was_baked_past_the_part_read_ahead_and_round_its_loop()
    {
        var clip = AudioClip.All().Single(sound => sound.Name == Music.Intro);
        var baked = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(Host.ResourceFolder, "Baked", "Sound", clip.Name + ".wav"))
            .AsSpan(HeaderBytes)).ToArray();
        var mixer = Host.Speakers = new Mixer();
        Canvas.Add(new AudioSource { Clip = clip, Loop = true, Volume = Volume }).Play();

        // One lap and five seconds, a frame's worth at a time, as a sound card takes it.
        var frames = baked.Length / 2;
        var played = new List<float>();
        var buffer = new float[2 * Mixer.SampleRate / Time.FramesPerSecond];
        while (played.Count < 2 * (frames + (5 * Mixer.SampleRate)))
        {
            App.Step();
            mixer.Mix(buffer);
            played.AddRange(buffer);
        }

        var wrong = Enumerable.Range(0, played.Count)
            .Count(i => played[i] != baked[((i / 2) % frames * 2) + (i % 2)] / (float)short.MaxValue * Volume);
        Assert.Equal(0, wrong);
        Host.Speakers = null;
    }
}
