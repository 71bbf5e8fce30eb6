using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// A monkey's frames drawn in a real window as the game draws them, each checked against the same frame drawn whole, since
/// the window draws again only where a frame differs from the last.
/// </summary>
sealed class DrawnFrames : IDisposable
{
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
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
