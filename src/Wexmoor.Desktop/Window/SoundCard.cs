using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>Keeps the audio device a few frames ahead. Mixing on the game's thread needs no locks.</summary>
sealed unsafe class SoundCard
{
    const int Channels = 2;
    const float LeadSeconds = 0.08f;

    readonly SDL_AudioStream* stream;
    readonly float[] samples = new float[(int)(LeadSeconds * Mixer.SampleRate) * Channels];

    SoundCard(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is none; the game then plays in silence.</summary>
    public static SoundCard? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return new SoundCard(stream);
        Log.Warning($"Playing in silence: {SDL_GetError()}");
        return null;
    }

    public void Feed(Mixer mixer)
    {
        var missing = (samples.Length - (Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float))) / Channels * Channels;
        if (missing <= 0)
            return;
        mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }
}
