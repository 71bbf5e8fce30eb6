using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Copies the picture's texture into the window as OpenGL copies one framebuffer into another, where SDL draws through
/// OpenGL. A rasteriser that runs in the processor copies rows only where the texture holds its pixels in the window's own
/// order of channels, and otherwise shades every pixel of the window in each frame, as it does for a texture drawn as a
/// rectangle: the texture is laid out in that order where the driver tells it. SDL is told first to hand over what it has
/// queued, and every state that a call here touches is put back as it was, as SDL asks of a program that calls OpenGL
/// beside it.
/// </summary>
sealed unsafe class PictureCopy
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ReadBinding = 0x8CAA, DrawBinding = 0x8CA6;
    const uint ColourAttachment = 0x8CE0, ColourBit = 0x4000, Nearest = 0x2600, Scissor = 0x0C11, Complete = 0x8CD5;
    const uint Bgra = 0x80E1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    const uint RedSize = 0x805C, GreenSize = 0x805D, BlueSize = 0x805E, AlphaSize = 0x805F;
    const uint TextureBinding2D = 0x8069, TextureBindingRectangle = 0x84F6, TextureRectangle = 0x84F5;

    readonly delegate* unmanaged<int, uint*, void> genFramebuffers;
    readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    readonly delegate* unmanaged<uint, uint> checkFramebufferStatus;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    readonly delegate* unmanaged<uint, int*, void> getIntegerv;
    readonly delegate* unmanaged<uint, byte> isEnabled;
    readonly delegate* unmanaged<uint, void> enable, disable;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    readonly delegate* unmanaged<uint, int, uint, int*, void> getTexLevelParameteriv;
    readonly delegate* unmanaged<uint> getError;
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
        bindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
        getTexLevelParameteriv = (delegate* unmanaged<uint, int, uint, int*, void>)SDL_GL_GetProcAddress("glGetTexLevelParameteriv");
        getError = (delegate* unmanaged<uint>)SDL_GL_GetProcAddress("glGetError");
    }

    bool Found => genFramebuffers is not null && deleteFramebuffers is not null && bindFramebuffer is not null
                     && framebufferTexture2D is not null && checkFramebufferStatus is not null && blitFramebuffer is not null
                     && getIntegerv is not null && isEnabled is not null && enable is not null && disable is not null
                     && bindTexture is not null && texImage2D is not null && getTexLevelParameteriv is not null && getError is not null;

    /// <summary>Only for SDL's desktop OpenGL renderer, whose context is current.</summary>
    public static PictureCopy? Of(string? renderer)
    {
        if (renderer != "opengl" || SDL_GL_GetCurrentContext() is null)
            return null;
        var copy = new PictureCopy();
        return copy.Found ? copy : null;
    }

    /// <summary>
    /// Lays a new picture's texture out as the window holds its pixels, blue first, where it does, and where the texture then
    /// keeps eight bits a channel and can still be drawn into; otherwise it is left as SDL made it. Tells whether it was laid
    /// out anew.
    /// </summary>
    public bool LayOut(SDL_Window* window, SDL_Renderer* renderer, SDL_Texture* picture, int width, int height)
    {
        // A new texture may have an old one's name, and is attached afresh.
        attached = -1;
        if (SDL_GetWindowPixelFormat(window) is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            return false;
        var properties = SDL_GetTextureProperties(picture);
        var texture = (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER, 0);
        var target = (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER, 0);
        if (texture == 0 || target == 0 || !SDL_FlushRenderer(renderer))
            return false;

        int read, bound;
        getIntegerv(ReadBinding, &read);
        getIntegerv(target == TextureRectangle ? TextureBindingRectangle : TextureBinding2D, &bound);
        try
        {
            bindTexture(target, texture);

            // An unsized format lets the driver keep the pixels in the order they are handed over in.
            texImage2D(target, 0, (int)Rgba, width, height, 0, Bgra, UnsignedByte, null);
            if (EightBitsEach(target) && Attaches(target, texture))
                return true;
            texImage2D(target, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
            return false;
        }
        finally
        {
            // SDL would take an error left here for one of its own.
            ClearErrors();
            bindTexture(target, (uint)bound);
            bindFramebuffer(ReadFramebuffer, (uint)read);
        }
    }

    /// <summary>OpenGL keeps one error a kind until it is asked for them; a lost context may keep telling.</summary>
    void ClearErrors()
    {
        for (var i = 0; i < 8 && getError() != 0; i++)
        {
        }
    }

    bool EightBitsEach(uint target)
    {
        foreach (var channel in (ReadOnlySpan<uint>)[RedSize, GreenSize, BlueSize, AlphaSize])
        {
            int bits;
            getTexLevelParameteriv(target, 0, channel, &bits);
            if (bits != 8)
                return false;
        }
        return true;
    }

    /// <summary>Whether the texture can be drawn into, bound to the copy's own framebuffer.</summary>
    bool Attaches(uint target, uint texture)
    {
        if (framebuffer == 0)
        {
            fixed (uint* made = &framebuffer)
                genFramebuffers(1, made);
        }
        bindFramebuffer(ReadFramebuffer, framebuffer);
        framebufferTexture2D(ReadFramebuffer, ColourAttachment, target, texture, 0);
        attached = texture;
        return checkFramebufferStatus(ReadFramebuffer) == Complete;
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
