using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Takes SIGTERM, which logout and shutdown send, as a close of the window, so that the game quits as it does when the player
/// quits it, saving on its way out. A second signal is left to end the process at once.
/// </summary>
static unsafe class QuitSignal
{
    static volatile bool received;

    public static bool Received => received;

    public static IDisposable Listen() => PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
    {
        if (received)
            return;
        received = true;
        signal.Cancel = true;
        Log.Info("Quitting on SIGTERM.");

        // The queue takes events from any thread, and one wakes the wait of a minimised window. Before the window there is no
        // queue, and the flag alone ends the game as soon as it would start.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });
}
