namespace Wexmoor.Runtime;

/// <summary>Sums the playing sources into stereo. A limiter turns a loud moment down instead of letting it clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter leaves alone what is under the knee and bends the rest towards the ceiling, so no crest is cut flat.</summary>
    const float Knee = 0.6f, Ceiling = 0.95f;

    /// <summary>Per sample: the limiter lets go in about a fifth of a second, and a volume follows in a few milliseconds.</summary>
    const float Recovery = 1e-4f, VolumeGlide = 5e-3f;

    readonly List<Voice> voices = [];
    float gain = 1;

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved samples. Call it from the game's thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(stereo))
                voices.RemoveAt(i);
        }
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain = Math.Min(gain + ((1 - gain) * Recovery), peak > Knee ? Bent(peak) / peak : 1);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }

    static float Bent(float peak) => Knee + ((Ceiling - Knee) * (peak - Knee) / (peak - Knee + Ceiling - Knee));

    internal void Start(AudioSource source, AudioClip clip)
    {
        Stop(source);
        voices.Add(new Voice(source, clip));
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            voice.Stopped |= voice.Source == source;
    }

    sealed class Voice(AudioSource source, AudioClip clip)
    {
        const float Silence = 1e-3f;

        readonly short[] samples = clip.Load();
        readonly bool loop = source.Loop;
        float volume = source.Volume;
        double position;

        public AudioSource Source => source;

        /// <summary>A stopped voice fades for a moment, since a cut would click.</summary>
        public bool Stopped { get; set; }

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> stereo)
        {
            var (target, pitch) = (Stopped ? 0 : source.Volume, source.Pitch);
            for (var i = 0; i < stereo.Length; i += 2, position += pitch)
            {
                if (position >= clip.Frames)
                {
                    if (!loop)
                        return false;
                    position -= clip.Frames;
                }
                volume += (target - volume) * VolumeGlide;
                stereo[i] += Sample(0) * volume;
                stereo[i + 1] += Sample(clip.Channels - 1) * volume;
            }
            return !Stopped || volume > Silence;
        }

        float Sample(int channel)
        {
            var frame = (int)position;
            var next = frame + 1 < clip.Frames ? frame + 1 : 0;
            float a = samples[(frame * clip.Channels) + channel], b = samples[(next * clip.Channels) + channel];
            return (a + ((b - a) * (float)(position - frame))) / short.MaxValue;
        }
    }
}
