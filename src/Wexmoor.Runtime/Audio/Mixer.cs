namespace Wexmoor.Runtime;

/// <summary>
/// Sums the playing sources into stereo. A limiter turns a loud moment down instead of letting it clip.
/// The game's thread only posts what its sources do; <see cref="Mix"/> takes those commands and owns the voices, so it may
/// run on the audio device's own thread and keep the sound going while a frame is late.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter leaves alone what is under the knee and bends the rest towards the ceiling, so no crest is cut flat.</summary>
    const float Knee = 0.6f, Ceiling = 0.95f;

    /// <summary>Per sample: the limiter lets go in about a fifth of a second, and a volume follows in a few milliseconds.</summary>
    const float Recovery = 1e-4f, VolumeGlide = 5e-3f;

    readonly Lock posting = new();

    /// <summary>Only the game's thread touches these.</summary>
    readonly List<SampleStream> streams = [];
    List<Command> posted = [], taken = [];

    // Only the thread that mixes touches these.
    readonly List<Voice> voices = [];
    float gain = 1;

    enum Change { Start, Stop, Volume, Pitch }

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved samples, after the commands posted so far.</summary>
    public void Mix(Span<float> stereo)
    {
        lock (posting)
            (posted, taken) = (taken, posted);
        foreach (var command in taken)
            Apply(command);
        taken.Clear();

        stereo.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(stereo))
            {
                voices[i].Sound.Stream?.Finish();
                voices.RemoveAt(i);
            }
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

    /// <summary>The clip's samples, or a long clip's first ones, are read here, on the game's thread, so that mixing never waits for the disk.</summary>
    internal void Start(AudioSource source, AudioClip clip)
    {
        var stream = clip.IsStreamed ? clip.Stream() : null;
        if (stream is not null)
            streams.Add(stream);
        Post(new(Change.Start, source, new Sound(stream is null ? clip.Load() : [], stream, clip.Frames, clip.Channels, source.Loop),
            source.Volume, source.Pitch));
    }

    /// <summary>Reads on in the long clips that are playing, on the game's thread, once in each frame.</summary>
    public void ReadAhead()
    {
        for (var i = streams.Count - 1; i >= 0; i--)
        {
            if (streams[i].IsFinished)
            {
                streams[i].Dispose();
                streams.RemoveAt(i);
            }
            else
            {
                streams[i].TopUp();
            }
        }
    }

    internal void Stop(AudioSource source) => Post(new(Change.Stop, source));

    internal void SetVolume(AudioSource source, float volume) => Post(new(Change.Volume, source, Value: volume));

    internal void SetPitch(AudioSource source, float pitch) => Post(new(Change.Pitch, source, Value: pitch));

    void Post(in Command command)
    {
        lock (posting)
            posted.Add(command);
    }

    void Apply(in Command command)
    {
        if (command.Change == Change.Start)
        {
            StopVoicesOf(command.Source);
            voices.Add(new Voice(command.Source, command.Sound, command.Value, command.Pitch));
            return;
        }
        if (command.Change == Change.Stop)
        {
            StopVoicesOf(command.Source);
            return;
        }
        foreach (var voice in voices)
        {
            if (voice.Source != command.Source || voice.Stopped)
                continue;
            if (command.Change == Change.Volume)
                voice.Target = command.Value;
            else
                voice.Pitch = command.Value;
        }
    }

    void StopVoicesOf(AudioSource source)
    {
        foreach (var voice in voices)
            voice.Stopped |= voice.Source == source;
    }

    /// <param name="Source">Names the voice; the mixing thread never reads it.</param>
    readonly record struct Command(Change Change, AudioSource Source, Sound Sound = default, float Value = 0, float Pitch = 1);

    /// <param name="Stream">Where the samples come from when they are not all in <paramref name="Samples"/>.</param>
    readonly record struct Sound(short[] Samples, SampleStream? Stream, int Frames, int Channels, bool Loop);

    sealed class Voice(AudioSource source, Sound sound, float volume, float pitch)
    {
        const float Silence = 1e-3f;

        float level = volume;
        double position;

        /// <summary>For a stream: the first frame of the present pass through the clip, and the frames read so far.</summary>
        long lap, filled;

        public AudioSource Source => source;

        public Sound Sound => sound;

        public float Target { get; set; } = volume;

        public float Pitch { get; set; } = pitch;

        /// <summary>A stopped voice fades for a moment, since a cut would click.</summary>
        public bool Stopped { get; set; }

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> stereo)
        {
            var target = Stopped ? 0 : Target;
            if (sound.Stream is { } stream)
            {
                stream.Reach(lap + (long)position);
                filled = stream.Filled;
            }
            for (var i = 0; i < stereo.Length; i += 2, position += Pitch)
            {
                if (position >= sound.Frames)
                {
                    if (!sound.Loop)
                        return false;
                    position -= sound.Frames;
                    lap += sound.Frames;
                }
                level += (target - level) * VolumeGlide;
                stereo[i] += Sample(0) * level;
                stereo[i + 1] += Sample(sound.Channels - 1) * level;
            }
            return !Stopped || level > Silence;
        }

        float Sample(int channel)
        {
            var frame = (int)position;
            float a, b;
            if (sound.Stream is { } stream)
            {
                // A frame not read yet, when the disk has fallen behind, is silence.
                var at = lap + frame;
                (a, b) = (at < filled ? stream.At(at, channel) : 0, at + 1 < filled ? stream.At(at + 1, channel) : 0);
            }
            else
            {
                var next = frame + 1 < sound.Frames ? frame + 1 : 0;
                (a, b) = (sound.Samples[(frame * sound.Channels) + channel], sound.Samples[(next * sound.Channels) + channel]);
            }
            return (a + ((b - a) * (float)(position - frame))) / short.MaxValue;
        }
    }
}
