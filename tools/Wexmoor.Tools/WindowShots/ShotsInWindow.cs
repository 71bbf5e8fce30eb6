using SDL;
using SkiaSharp;
using Wexmoor.Desktop;
using static SDL.SDL3;

namespace Wexmoor.Tools;

/// <summary>What one shot showed in the window.</summary>
public sealed record ShownShot(int Index, string Name, int Pixels, int Worst, bool Fails);

/// <summary>
/// Walks the shots with every frame drawn in a real window, as the desktop host draws it, and compares what the display shows
/// of the window, once it has settled, with the shot of the same frame. The shot is painted from a capture of its own, so
/// nothing that the window holds from one frame to the next is in it. The shots come in parts that each boot a game of their
/// own, and a walk draws a share of the parts: every frame of each, beginning with a whole picture, while it walks the others
/// without a window.
/// </summary>
sealed class ShotsInWindow : IDisposable
{
    /// <summary>The default renderer of the window, with the picture kept where the game keeps it.</summary>
    public const string Default = "default";

    /// <summary>The default renderer, with the picture kept in a texture wherever it could be kept in the window.</summary>
    public const string InTexture = "texture";

    /// <summary>The default renderer, with nothing kept: each frame drawn whole, as a check that the comparison itself holds.</summary>
    public const string Whole = "whole";

    /// <summary>Long enough for a new window size to be taken, and then for every shape held where it was drawn to be let go.</summary>
    const int MostSettlingFrames = 4 * FrameChanges.MostFramesHeld;

    /// <summary>The display is given a little time to show what the window last sent it, and more before a difference is believed.</summary>
    static readonly TimeSpan Shown = TimeSpan.FromMilliseconds(100), ShownLate = TimeSpan.FromMilliseconds(250);

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly (int Share, int Shares) part;
    bool drawing;

    /// <param name="way"><see cref="Default"/>, <see cref="InTexture"/>, <see cref="Whole"/>, or the name of one of SDL's renderers.</param>
    public ShotsInWindow(string way, int share, int shares)
    {
        if (way is not (Default or InTexture or Whole))
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, way);
        var logged = new List<string>();
        Log.Sink = (_, line) => logged.Add(line);
        window = new GameWindow();
        renderer = new Renderer(window, keepsPicture: way != Whole, inWindow: way != InTexture);
        Log.Sink = null;
        Description = string.Join(' ', logged);
        part = (share, shares);
        HeadlessApp.Stepped += Stepped;
    }

    /// <summary>What the renderer said of itself: its name, and where it keeps the picture.</summary>
    public string Description { get; }

    /// <param name="folder">Where the window's picture, the shot and their difference go, for each shot that differs.</param>
    public IEnumerable<ShownShot> Walk(string language, string folder)
    {
        var owned = Share(language);
        var index = 0;
        foreach (var (number, shots) in ShotsCommand.Parts(language).Index())
        {
            drawing = owned.Contains(number);
            if (drawing)
                renderer.DrawAllAgain();
            foreach (var name in shots)
            {
                if (drawing)
                    yield return Compare(index, name, folder);
                index++;
            }
        }
        drawing = false;
    }

    public void Dispose()
    {
        HeadlessApp.Stepped -= Stepped;
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// The parts that this walk draws. The parts are walked once without a window to count their frames, and each walk in
    /// turn takes the longest part left while it has the fewest frames to draw.
    /// </summary>
    HashSet<int> Share(string language)
    {
        var frames = 0;
        void Count() => frames++;
        HeadlessApp.Stepped += Count;
        List<(int Number, int Frames)> parts = [];
        foreach (var (number, shots) in ShotsCommand.Parts(language).Index())
        {
            var before = frames;
            var settling = shots.Count() * FrameChanges.MostFramesHeld;
            parts.Add((number, frames - before + settling));
        }
        HeadlessApp.Stepped -= Count;

        var loads = new int[part.Shares];
        HashSet<int> owned = [];
        foreach (var (number, length) in parts.OrderByDescending(one => one.Frames).ThenBy(one => one.Number))
        {
            var least = Array.IndexOf(loads, loads.Min());
            loads[least] += length;
            if (least == part.Share)
                owned.Add(number);
        }
        return owned;
    }

    void Stepped()
    {
        if (drawing)
            Draw();
    }

    void Draw()
    {
        // Nothing here reads the window's events, but taking them sends on what the window drew.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        window.FollowPicture();
        renderer.Draw();
    }

    /// <summary>The same frame is drawn again until the window's size has stood, and any shape held where it was has been let go.</summary>
    void Settle()
    {
        var (stood, size) = (0, Screen.WindowSize);
        for (var frame = 0; frame < MostSettlingFrames && stood <= FrameChanges.MostFramesHeld; frame++)
        {
            Draw();
            stood = Screen.WindowSize == size ? stood + 1 : 0;
            size = Screen.WindowSize;
        }
    }

    ShownShot Compare(int index, string name, string folder)
    {
        Settle();
        using var truth = Screenshot.Take();
        using var shot = SKBitmap.FromImage(truth);
        var (grab, difference) = GrabAndCompare(shot, Shown);
        if (difference.Fails)
            (grab, difference) = GrabAndCompare(shot, ShownLate);
        if (difference.Fails)
        {
            var stem = Path.Combine(folder, Path.GetFileNameWithoutExtension(ShotsCommand.FileName(index, name)));
            Directory.CreateDirectory(folder);
            File.WriteAllBytes($"{stem}-window.png", grab);
            Screenshot.Save(truth, $"{stem}-shot.png");
            using var marked = difference.Picture();
            if (marked is not null)
                Screenshot.Save(marked, $"{stem}-difference.png");
        }
        return new(index, name, difference.Pixels, difference.Worst, difference.Fails);
    }

    (byte[] Grab, PictureDifference Difference) GrabAndCompare(SKBitmap shot, TimeSpan wait)
    {
        Thread.Sleep(wait);
        SDL_PumpEvents();
        var grab = XDisplay.Grab(window.X11Number);
        using var shown = SKBitmap.Decode(grab) ?? throw new IOException("The grab of the window is no picture.");
        return (grab, PictureDifference.Of(shown, shot));
    }
}
