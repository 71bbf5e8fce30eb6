using System.Diagnostics;
using SDL;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// A monkey's frames drawn in a real window as the game draws them, each checked against the same frame drawn whole, since
/// the window draws again only where a frame differs from the last. Where the picture is kept in a texture, every frame is
/// checked by reading the texture back; and now and then, wherever it is kept, what the display shows of the window is grabbed
/// and checked against a grab of the same frame drawn whole.
/// </summary>
sealed class DrawnFrames : IDisposable
{
    /// <summary>The first grab comes soon after the start; a run ends with one too.</summary>
    const int FirstGrab = 90, GrabbedEvery = 1800;

    /// <summary>Long enough for the display to have shown what the window last sent it.</summary>
    static readonly TimeSpan Shown = TimeSpan.FromMilliseconds(250);

    readonly GameWindow window = new();
    readonly Renderer renderer;

    /// <param name="inWindow">Whether the picture is kept in the window, where it can be, or in a texture.</param>
    public DrawnFrames(bool inWindow) => renderer = new Renderer(window, inWindow: inWindow);

    public int Drawn { get; private set; }

    public void Draw()
    {
        window.FollowPicture();
        renderer.Draw();
        Drawn++;
        if (renderer.CountDifferences() is > 0 and var differences)
        {
            throw new MonkeyFaultException(
                $"Frame {Drawn} of the window differs from the same frame drawn whole in {differences} pixels.");
        }
        if (Drawn % GrabbedEvery == FirstGrab)
            CompareWithDisplay();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    public void CompareWithDisplay()
    {
        var shown = Grab();
        renderer.ShowWhole();
        var whole = Grab();
        if (shown.Length != whole.Length)
            throw new MonkeyFaultException($"Frame {Drawn}: the display showed {shown.Length} bytes of the window, and {whole.Length} once drawn whole.");
        var differences = 0;
        for (var i = 0; i < shown.Length; i += 3)
            differences += shown.AsSpan(i, 3).SequenceEqual(whole.AsSpan(i, 3)) ? 0 : 1;
        if (differences > 0)
        {
            throw new MonkeyFaultException(
                $"Frame {Drawn} as the display showed it differs from the same frame drawn whole in {differences} pixels.");
        }
    }

    /// <summary>What the display shows of the window, as rows of red, green and blue bytes.</summary>
    byte[] Grab()
    {
        // The monkey takes no events from the window, and so would leave the last frame waiting to be sent to the display.
        SDL3.SDL_PumpEvents();
        Thread.Sleep(Shown);
        using var grab = Process.Start(new ProcessStartInfo("import", ["-silent", "-window", $"{window.X11Number}", "-depth", "8", "rgb:-"])
        {
            RedirectStandardOutput = true,
        }) ?? throw new MonkeyFaultException("The window cannot be grabbed.");
        using var pixels = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(pixels);
        grab.WaitForExit();
        if (grab.ExitCode != 0 || pixels.Length == 0)
            throw new MonkeyFaultException($"The window cannot be grabbed: import ended with {grab.ExitCode}.");
        return pixels.ToArray();
    }
}
