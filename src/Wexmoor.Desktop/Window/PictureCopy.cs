using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Copies the picture's texture into the window as OpenGL copies one framebuffer into another, where SDL draws through
/// OpenGL: a rasteriser that runs in the processor then copies rows, where drawing the texture as a rectangle would shade
/// every pixel of the window in each frame. SDL is told first to hand over what it has queued, and every state that the copy
/// touches is put back as it was, as SDL asks of a program that calls OpenGL beside it.
/// </summary>
sealed unsafe class PictureCopy
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ReadBinding = 0x8CAA, DrawBinding = 0x8CA6;
    const uint ColourAttachment = 0x8CE0, ColourBit = 0x4000, Nearest = 0x2600, Scissor = 0x0C11, Complete = 0x8CD5;

    readonly delegate* unmanaged<int, uint*, void> genFramebuffers;
    readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    readonly delegate* unmanaged<uint, uint> checkFramebufferStatus;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    readonly delegate* unmanaged<uint, int*, void> getIntegerv;
    readonly delegate* unmanaged<uint, byte> isEnabled;
    readonly delegate* unmanaged<uint, void> enable, disable;
    uint framebuffer;
    long attached = -1;

    PictureCopy()
    {
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteFramebuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
        framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)SDL_GL_GetProcAddress("glFramebufferTexture2D");
        checkFramebufferStatus = (delegate* unmanaged<uint, uint>)SDL_GL_GetProcAddress("glCheckFramebufferStatus");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)SDL_GL_GetProcAddress("glBlitFramebuffer");
        getIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        isEnabled = (delegate* unmanaged<uint, byte>)SDL_GL_GetProcAddress("glIsEnabled");
        enable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glEnable");
        disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");
    }

    bool Found => genFramebuffers is not null && deleteFramebuffers is not null && bindFramebuffer is not null
                     && framebufferTexture2D is not null && checkFramebufferStatus is not null && blitFramebuffer is not null
                     && getIntegerv is not null && isEnabled is not null && enable is not null && disable is not null;

    /// <summary>Only for SDL's desktop OpenGL renderer, whose context is current.</summary>
    public static PictureCopy? Of(string? renderer)
    {
        if (renderer != "opengl" || SDL_GL_GetCurrentContext() is null)
            return null;
        var copy = new PictureCopy();
        return copy.Found ? copy : null;
    }

    /// <summary>Copies the texture, which is as large as the window, into it; false where OpenGL cannot, and nothing is copied.</summary>
    public bool Copy(SDL_Renderer* renderer, SDL_Texture* picture, int width, int height)
    {
        var properties = SDL_GetTextureProperties(picture);
        var texture = SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER, 0);
        var target = SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER, 0);
        if (texture == 0 || target == 0 || !SDL_FlushRenderer(renderer))
            return false;

        int read, draw;
        getIntegerv(ReadBinding, &read);
        getIntegerv(DrawBinding, &draw);
        var scissored = isEnabled(Scissor) != 0;
        try
        {
            if (framebuffer == 0)
            {
                fixed (uint* made = &framebuffer)
                    genFramebuffers(1, made);
            }
            bindFramebuffer(ReadFramebuffer, framebuffer);
            if (attached != texture)
            {
                framebufferTexture2D(ReadFramebuffer, ColourAttachment, (uint)target, (uint)texture, 0);
                attached = texture;
            }
            if (checkFramebufferStatus(ReadFramebuffer) != Complete)
                return false;
            bindFramebuffer(DrawFramebuffer, 0);
            if (scissored)
                disable(Scissor);
            // A texture that SDL draws into holds the picture's top row first, where the window's first row is its bottom one.
            blitFramebuffer(0, 0, width, height, 0, height, width, 0, ColourBit, Nearest);
            return true;
        }
        finally
        {
            if (scissored)
                enable(Scissor);
            bindFramebuffer(ReadFramebuffer, (uint)read);
            bindFramebuffer(DrawFramebuffer, (uint)draw);
        }
    }

    /// <summary>Before the renderer goes, whose context the framebuffer belongs to.</summary>
    public void Forget()
    {
        if (framebuffer != 0)
        {
            fixed (uint* made = &framebuffer)
                deleteFramebuffers(1, made);
        }
        (framebuffer, attached) = (0, -1);
    }
}
