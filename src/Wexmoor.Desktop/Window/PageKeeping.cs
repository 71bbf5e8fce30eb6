namespace Wexmoor.Desktop;

/// <summary>
/// Which of the loaded textures to let go, frame by frame. A page goes when no frame has drawn it for a few seconds, and one
/// that was loaded ahead and not drawn yet when nothing has drawn it for longer. A painted texture goes as soon as a frame
/// does without it, and a page that only one screen uses soon after that screen closes. While more than the budget is loaded,
/// the longest unused goes first, one in each frame, and never one that the frame drew.
/// </summary>
public sealed class PageKeeping(long budgetPixels)
{
    /// <summary>Long enough for a screen that closes as another opens not to be loaded twice.</summary>
    public const int PassingFrames = 30;

    /// <summary>
    /// A page of one drawing loads again in a millisecond or two for each megabyte, as a player comes back to what it shows;
    /// in the meantime its memory is free.
    /// </summary>
    public const int IdleFrames = 3 * Time.FramesPerSecond;

    /// <summary>Long enough for the opening to reach the screens that its pages are loaded for.</summary>
    public const int AwaitedFrames = 10 * Time.FramesPerSecond;

    readonly Dictionary<Texture, long> lastDrawn = [];
    readonly HashSet<Texture> passing = [];
    readonly HashSet<Texture> awaited = [];
    readonly List<Texture> unwanted = [];
    long frame, heldPixels;

    public long HeldPixels => heldPixels;

    /// <summary>Pages that only one scene or screen draws, such as the editor's.</summary>
    public void Passing(IEnumerable<Texture> pages) => passing.UnionWith(pages);

    public void Drawn(Texture texture)
    {
        Hold(texture);
        awaited.Remove(texture);
    }

    /// <summary>A page that was loaded in the background for a screen that has not shown yet.</summary>
    public void LoadedAhead(Texture texture)
    {
        if (Hold(texture))
            awaited.Add(texture);
    }

    /// <summary>For when a texture is let go for another reason, as when the graphics driver has lost it.</summary>
    public void Forget(Texture texture)
    {
        if (lastDrawn.Remove(texture))
            heldPixels -= (long)texture.Width * texture.Height;
        awaited.Remove(texture);
    }

    /// <summary>Ends a frame, and tells which textures to let go; they are forgotten here.</summary>
    public IReadOnlyList<Texture> EndFrame()
    {
        unwanted.Clear();
        foreach (var (texture, last) in lastDrawn)
        {
            var unusedFor = frame - last;
            var isAwaited = awaited.Contains(texture);
            if ((texture.Pixels is not null && unusedFor > 0) || unusedFor > (isAwaited ? AwaitedFrames : IdleFrames)
                || (passing.Contains(texture) && !isAwaited && unusedFor > PassingFrames))
                unwanted.Add(texture);
        }
        foreach (var texture in unwanted)
            Forget(texture);
        if (heldPixels > budgetPixels && Oldest() is { } oldest)
        {
            Forget(oldest);
            unwanted.Add(oldest);
        }
        frame++;
        return unwanted;
    }

    /// <summary>Whether the texture was new.</summary>
    bool Hold(Texture texture)
    {
        var isNew = !lastDrawn.ContainsKey(texture);
        if (isNew)
            heldPixels += (long)texture.Width * texture.Height;
        lastDrawn[texture] = frame;
        return isNew;
    }

    Texture? Oldest()
    {
        var (oldest, oldestFrame) = (default(Texture), frame);
        foreach (var (texture, last) in lastDrawn)
        {
            if (last < oldestFrame)
                (oldest, oldestFrame) = (texture, last);
        }
        return oldest;
    }
}
