using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// How old the window's back buffer is, as the graphics driver promises where it offers to tell (GLX_EXT_buffer_age, or
/// EGL_EXT_buffer_age): 1 if it holds the last frame shown, 2 the one before, and 0 if what it holds is not known. Only
/// with such a promise is the picture kept in the window itself.
/// </summary>
public sealed unsafe class BufferAge
{
    const int GlxBackBufferAge = 0x20F4;
    const int EglBufferAge = 0x313D, EglExtensions = 0x3055, EglDraw = 0x3059;

    readonly delegate* unmanaged<nint, nuint, int, uint*, void> glxQueryDrawable;
    readonly delegate* unmanaged<nint, nint, int, int*, uint> eglQuerySurface;
    readonly delegate* unmanaged<int, nint> eglGetCurrentSurface;
    readonly nint display;
    readonly nuint glxDrawable;

    BufferAge(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, uint*, void> query)
    {
        this.display = display;
        glxDrawable = drawable;
        glxQueryDrawable = query;
    }

    BufferAge(nint display, delegate* unmanaged<int, nint> currentSurface, delegate* unmanaged<nint, nint, int, int*, uint> query)
    {
        this.display = display;
        eglGetCurrentSurface = currentSurface;
        eglQuerySurface = query;
    }

    /// <summary>Through EGL or through GLX.</summary>
    public string Through => eglQuerySurface is not null ? "EGL" : "GLX";

    /// <summary>The driver's promise for the window that SDL's OpenGL renderer draws into now, or null where it makes none.</summary>
    public static BufferAge? Of(SDL_Window* window, string? renderer)
    {
        if (renderer is not ("opengl" or "opengles2") || SDL_GL_GetCurrentContext() is null)
            return null;
        var egl = (nint)SDL_EGL_GetCurrentDisplay();
        return egl != 0 ? OfEgl(egl) : OfGlx(window);
    }

    /// <summary>How old the back buffer that the next frame draws into is: 0 where that is not known.</summary>
    public int Query()
    {
        if (eglQuerySurface is not null)
        {
            var surface = eglGetCurrentSurface(EglDraw);
            int age;
            return surface != 0 && eglQuerySurface(display, surface, EglBufferAge, &age) != 0 ? Math.Max(0, age) : 0;
        }
        uint glxAge = 0;
        glxQueryDrawable(display, glxDrawable, GlxBackBufferAge, &glxAge);
        return (int)Math.Min(glxAge, int.MaxValue);
    }

    static BufferAge? OfEgl(nint display)
    {
        var queryString = (delegate* unmanaged<nint, int, byte*>)SDL_EGL_GetProcAddress("eglQueryString");
        var querySurface = (delegate* unmanaged<nint, nint, int, int*, uint>)SDL_EGL_GetProcAddress("eglQuerySurface");
        var currentSurface = (delegate* unmanaged<int, nint>)SDL_EGL_GetProcAddress("eglGetCurrentSurface");
        if (queryString is null || querySurface is null || currentSurface is null)
            return null;
        return Names(queryString(display, EglExtensions), "EGL_EXT_buffer_age") ? new BufferAge(display, currentSurface, querySurface) : null;
    }

    /// <summary>
    /// The extensions that the display's screen offers, which a driver and its X server both must: the library's own list
    /// may name one, such as GLX_EXT_buffer_age, that the driver then answers with 0.
    /// </summary>
    static BufferAge? OfGlx(SDL_Window* window)
    {
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var query = (delegate* unmanaged<nint, nuint, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
        if (currentDisplay is null || currentDrawable is null || extensions is null || query is null)
            return null;
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return Names(extensions(display, screen), "GLX_EXT_buffer_age") ? new BufferAge(display, drawable, query) : null;
    }

    static bool Names(byte* extensions, string name) =>
        extensions is not null && Marshal.PtrToStringUTF8((nint)extensions)?.Split(' ').Contains(name) == true;
}
