using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// The audio device, which asks the mixer for sound on a thread of its own. So the music plays on through a frame that is
/// late, as when the system holds the window, and an effect that has begun ends as it began.
/// </summary>
public sealed unsafe class SoundCard : IDisposable
{
    const int Channels = 2;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    readonly GCHandle self;

    /// <summary>Only the device's thread touches it.</summary>
    float[] samples = new float[4096];

    SoundCard(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(self));
    }

    /// <summary>Null when there is none; the game then plays in silence.</summary>
    public static SoundCard? Open(Mixer mixer)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var card = new SoundCard(mixer);
            if (card.stream is not null && SDL_ResumeAudioStreamDevice(card.stream))
                return card;
            card.Dispose();
        }
        Log.Warning($"Playing in silence: {SDL_GetError()}");
        return null;
    }

    /// <summary>Holds the sound while the game sleeps in the background, and lets it go on.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Closes the device, after which the mixer is not called again.</summary>
    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    /// <summary>Runs on the device's thread whenever its stream needs more bytes.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint card, SDL_AudioStream* stream, int additional, int total)
    {
        try
        {
            // Whole frames, rounded up: what is more than asked for waits in the stream for the next request.
            const int FrameBytes = sizeof(float) * Channels;
            ((SoundCard)GCHandle.FromIntPtr(card).Target!).Feed(stream, (additional + FrameBytes - 1) / FrameBytes * Channels);
        }
        catch (Exception error)
        {
            // An exception must not cross into SDL's thread; the device then plays silence for this request.
            Log.ErrorOnce($"The sound stopped: {error}");
        }
    }

    void Feed(SDL_AudioStream* to, int count)
    {
        if (count <= 0)
            return;
        if (samples.Length < count)
            samples = new float[count];
        mixer.Mix(samples.AsSpan(0, count));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(to, (nint)first, count * sizeof(float));
    }
}
