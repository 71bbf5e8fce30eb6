using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Takes SIGTERM, which logout and shutdown send, SIGINT, which Control-C in a terminal sends, and SIGHUP, which a closed terminal
/// sends, as a close of the window, so that the game quits as it does when the player quits it, saving on its way out. A second
/// signal is left to end the process at once.
/// </summary>
sealed unsafe class QuitSignal : IDisposable
{
    static volatile bool received;

    public static bool Received => received;

    static readonly PosixSignal[] Closing = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations = [.. Closing.Select(closing => PosixSignalRegistration.Create(closing, Quit))];

    QuitSignal()
    {
    }

    /// <summary>Listens until disposed of.</summary>
    public static QuitSignal Listen() => new();

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    static void Quit(PosixSignalContext signal)
    {
        if (received)
            return;
        received = true;
        signal.Cancel = true;
        Log.Info($"Quitting on {signal.Signal}.");

        // The queue takes events from any thread, and one wakes the wait of a minimised window. Before the window there is no
        // queue, and the flag alone ends the game as soon as it would start.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
