using SDL;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// A monkey's frames drawn in a real window as the game draws them. In every frame, the frame's list of shapes is checked
/// against the scene captured afresh, from which it may differ only in shapes held less than a pixel from where they are; and
/// what is shown (the window as the X server shows it, and the texture where the picture is kept in one) is checked against
/// the fresh capture drawn whole, and where shapes are held, against the frame drawn whole.
/// </summary>
sealed class DrawnFrames : IDisposable
{
    readonly GameWindow window = new();
    readonly Renderer renderer;

    /// <param name="inWindow">Whether the picture is kept in the window, where it can be, or in a texture.</param>
    /// <param name="buffers">More than one to keep it in that many textures drawn in turn, each told its age.</param>
    public DrawnFrames(bool inWindow, int buffers = 1) => renderer = new Renderer(window, inWindow: inWindow, buffers: buffers);

    public int Drawn { get; private set; }

    /// <summary>Where a frame that differs leaves its pictures: what was shown, what it should show, and the two compared.</summary>
    public static string Pictures => Path.Combine(Path.GetTempPath(), "wexmoor-monkey");

    public void Draw()
    {
        window.FollowPicture();
        renderer.Draw();
        Drawn++;
        var (afresh, held, apart) = renderer.DrawAfresh();
        if (apart is not null)
            throw new MonkeyFaultException($"Frame {Drawn} holds a shape apart from where it is: {apart}");
        if (renderer.Keeping == PicturePlace.InTexture)
            Check("kept in its texture", renderer.ReadKept(), afresh, held);

        // The monkey takes no events from the window; a window that is not shown has nothing to grab.
        SDL3.SDL_PumpEvents();
        if (ShownPicture.Grab(window) is { } shown && (shown.Width, shown.Height) == (afresh.Width, afresh.Height))
            Check("as the display shows it", shown, afresh, held);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Check(string how, ShownPicture shown, ShownPicture afresh, ShownPicture held)
    {
        var differences = shown.CountDifferences(afresh, held, renderer.Held);
        if (differences == 0)
            return;
        Directory.CreateDirectory(Pictures);
        var name = Path.Combine(Pictures, $"{Environment.ProcessId}-{Drawn}");
        shown.Save($"{name}-shown.png");
        afresh.Save($"{name}-afresh.png");
        shown.Marked(afresh, held, renderer.Held).Save($"{name}-differences.png");
        throw new MonkeyFaultException(
            $"Frame {Drawn} {how} differs from the frame drawn afresh in {differences} pixels, beyond the {renderer.Held.Length} "
            + $"shapes held: {name}-*.png");
    }
}
