namespace Wexmoor.Desktop;

/// <summary>
/// Decides where the last picture is kept. A window is never read back to find out what it holds after a frame is shown,
/// and no driver is trusted by its name: only a driver that tells how old the buffer that a frame draws into is keeps the
/// picture in the window, since then it is known which of the last frames' changes that buffer lacks.
/// </summary>
public static class KeptPicture
{
    /// <param name="renderer">SDL's renderer, such as opengl, vulkan or software.</param>
    /// <param name="toldAge">Whether the graphics driver tells the age of the window's buffers.</param>
    public static PicturePlace Where(string? renderer, bool toldAge)
    {
        // SDL's own rasteriser places the edges of a triangle cut by a clip a little differently, which would show seams.
        if (renderer == "software")
            return PicturePlace.Nowhere;
        return toldAge ? PicturePlace.InWindow : PicturePlace.InTexture;
    }
}
