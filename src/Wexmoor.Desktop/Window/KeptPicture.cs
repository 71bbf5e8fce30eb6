namespace Wexmoor.Desktop;

/// <summary>
/// Decides where the last picture is kept, from the names alone: a window is never read back to find out, since what it holds
/// after a frame is shown is not promised, and a driver may begin to swap buffers at any time without telling.
/// </summary>
public static class KeptPicture
{
    /// <summary>
    /// The renderers of graphics drivers that rasterise in the processor. Through X11 and GLX they draw into a buffer of their
    /// own and copy it into the window when a frame is shown, so that the buffer still holds the last picture. Through EGL
    /// that has not been tried, so there the picture is kept in a texture.
    /// </summary>
    static readonly string[] CopyingRasterisers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    /// <param name="videoDriver">SDL's video driver, such as x11 or wayland.</param>
    /// <param name="renderer">SDL's renderer, such as opengl, vulkan or software.</param>
    /// <param name="rasteriser">What the graphics driver calls its renderer, where it is an OpenGL one.</param>
    public static PicturePlace Where(string? videoDriver, string? renderer, string? rasteriser)
    {
        // SDL's own rasteriser places the edges of a triangle cut by a clip a little differently, which would show seams.
        if (renderer == "software")
            return PicturePlace.Nowhere;
        var copies = videoDriver == "x11" && renderer == "opengl" && rasteriser is not null
                     && Array.Exists(CopyingRasterisers, name => rasteriser.StartsWith(name, StringComparison.OrdinalIgnoreCase));
        return copies ? PicturePlace.InWindow : PicturePlace.InTexture;
    }
}
