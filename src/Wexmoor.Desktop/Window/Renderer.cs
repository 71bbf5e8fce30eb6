using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Draws the scene into the window, one call for each batch. The last picture is kept, and only what changed since is drawn
/// again: in the window itself where it keeps what it showed, as a software rasteriser's does, or else in a texture that is
/// then copied into the window. A frame that changes nothing is not shown again.
/// </summary>
public sealed unsafe class Renderer : IDisposable
{
    const byte Red = 0x15, Green = 0x0B, Blue = 0x30;

    /// <summary>The window is tested at the crossings of this many columns and rows.</summary>
    const int TestedLines = 64;

    readonly SDL_Renderer* handle;
    readonly DrawList frame = new();
    readonly FrameChanges changes = new();
    readonly List<nint> textures = [];
    readonly List<int> within = [];
    readonly bool keepsPicture, inWindow;

    /// <summary>SDL's own rasteriser, its last resort where there is no graphics driver, cannot blend premultiplied triangles.</summary>
    readonly bool needsStraightAlpha;

    Keeping keeping;
    SDL_Texture* picture;
    (int Width, int Height) pictureSize;
    bool pictureLost = true, shown;

    /// <param name="keepsPicture">False to draw every frame whole, straight into the window.</param>
    /// <param name="inWindow">False to keep the picture in a texture even where the window would keep it.</param>
    public Renderer(GameWindow window, bool keepsPicture = true, bool inWindow = true)
    {
        (this.keepsPicture, this.inWindow) = (keepsPicture, inWindow);
        handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (handle is null)
            throw new CannotRunException($"Nothing can draw into its window: {SDL_GetError()}");
        needsStraightAlpha = SDL_GetRendererName(handle) == "software";

        // SDL's own rasteriser places the edges of a triangle cut by a clip a little differently, which would show seams.
        this.keepsPicture &= !needsStraightAlpha;
        Textures = new TextureStore(handle, needsStraightAlpha ? SKAlphaType.Unpremul : SKAlphaType.Premul);
        Measure();
    }

    /// <summary>Where the last picture is kept.</summary>
    enum Keeping
    {
        Nowhere,
        InWindow,
        InTexture,
    }

    public TextureStore Textures { get; }

    public void Draw()
    {
        Measure();
        frame.Capture();
        KeepPicture();
        changes.Compare(frame, all: pictureLost || keeping == Keeping.Nowhere);
        pictureLost = false;

        // Every page in the frame is kept, drawn or not.
        textures.Clear();
        foreach (var batch in frame.Batches)
            textures.Add((nint)Textures.Use(batch.Texture));

        if (changes.Areas.Length > 0 || !shown)
        {
            SDL_SetRenderTarget(handle, picture);
            foreach (var area in changes.Areas)
                DrawWithin(area);
            SDL_SetRenderClipRect(handle, null);
            if (picture is not null)
            {
                SDL_SetRenderTarget(handle, null);
                SDL_RenderTexture(handle, picture, null, null);
            }
            SDL_RenderPresent(handle);
            shown = true;
        }
        Textures.EndFrame();
    }

    /// <summary>
    /// Draws the last frame again, whole, where the picture is kept, and tells in how many pixels that differs from what was
    /// kept: none, unless something changed that the comparison of frames missed, or the window lost what it showed. The same
    /// place is drawn twice, since a window and a texture may differ in which way up they are rasterised.
    /// </summary>
    public int CountDifferences()
    {
        if (keeping == Keeping.Nowhere)
            return 0;
        SDL_SetRenderTarget(handle, picture);
        var kept = ReadPixels();
        textures.Clear();
        foreach (var batch in frame.Batches)
            textures.Add((nint)Textures.Use(batch.Texture));
        DrawWithin(new Rect(Vector2.Zero, new Vector2(pictureSize.Width, pictureSize.Height)));
        SDL_SetRenderClipRect(handle, null);
        var drawnWhole = ReadPixels();
        SDL_SetRenderTarget(handle, null);
        if (drawnWhole is null || kept is null)
            throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");
        var differences = 0;
        for (var y = 0; y < pictureSize.Height; y++)
        {
            var one = new ReadOnlySpan<uint>((byte*)drawnWhole->pixels + (y * drawnWhole->pitch), pictureSize.Width);
            var other = new ReadOnlySpan<uint>((byte*)kept->pixels + (y * kept->pitch), pictureSize.Width);
            for (var x = 0; x < one.Length; x++)
                differences += one[x] == other[x] ? 0 : 1;
        }
        SDL_DestroySurface(drawnWhole);
        SDL_DestroySurface(kept);
        return differences;
    }

    /// <summary>For when the window has been covered or hidden, and the system has not kept what it showed.</summary>
    public void ShowAgain() => shown = false;

    /// <summary>For when the graphics driver has lost what was drawn, or the textures themselves.</summary>
    public void DrawAllAgain(bool texturesLost = false)
    {
        pictureLost = true;
        if (texturesLost)
            pictureSize = default;
    }

    public void Dispose()
    {
        if (picture is not null)
            SDL_DestroyTexture(picture);
        SDL_DestroyRenderer(handle);
    }

    /// <summary>Decides where to keep the picture, again whenever the window's size changes.</summary>
    void KeepPicture()
    {
        var size = ((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        if (size == pictureSize)
            return;
        if (picture is not null)
            SDL_DestroyTexture(picture);
        picture = null;
        (pictureSize, pictureLost, keeping) = (size, true, Keeping.Nowhere);
        if (!keepsPicture)
            return;
        if (inWindow && WindowKeepsPicture())
        {
            keeping = Keeping.InWindow;
            return;
        }
        picture = SDL_CreateTexture(handle, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            size.Item1, size.Item2);
        if (picture is null)
            return;
        SDL_SetTextureBlendMode(picture, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        keeping = Keeping.InTexture;
    }

    /// <summary>
    /// Shows two frames of a hardly different background, and tells whether the window still holds the second. One that
    /// swaps between buffers holds the first, and one that forgets holds anything. Either is drawn through a texture.
    /// </summary>
    bool WindowKeepsPicture()
    {
        SDL_SetRenderTarget(handle, null);
        for (var shade = 0; shade < 2; shade++)
        {
            SDL_SetRenderDrawColor(handle, Red, Green, (byte)(Blue + shade), 0xFF);
            SDL_RenderClear(handle);
            SDL_RenderPresent(handle);
        }
        var shown = ReadPixels();
        if (shown is null)
            return false;
        var (width, height) = pictureSize;
        var kept = true;
        for (var row = 0; row < TestedLines && kept; row++)
        {
            for (var column = 0; column < TestedLines && kept; column++)
            {
                byte red, green, blue, alpha;
                kept = SDL_ReadSurfacePixel(shown, column * (width - 1) / (TestedLines - 1), row * (height - 1) / (TestedLines - 1),
                    &red, &green, &blue, &alpha) && (red, green, blue) == (Red, Green, Blue + 1);
            }
        }
        SDL_DestroySurface(shown);
        return kept;
    }

    /// <summary>What the render target holds, as 32-bit pixels in the order of a texture's.</summary>
    SDL_Surface* ReadPixels()
    {
        var read = SDL_RenderReadPixels(handle, null);
        if (read is null || read->format == SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888)
            return read;
        var converted = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(read);
        return converted;
    }

    void DrawWithin(Rect area)
    {
        var clip = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        var filled = new SDL_FRect { x = clip.x, y = clip.y, w = clip.w, h = clip.h };
        SDL_SetRenderDrawColor(handle, Red, Green, Blue, 0xFF);

        // Clearing costs a rasteriser far less than filling, but clears the whole target.
        if ((clip.w, clip.h) == pictureSize || keeping == Keeping.Nowhere)
        {
            SDL_SetRenderClipRect(handle, null);
            SDL_RenderClear(handle);
        }
        else
        {
            SDL_SetRenderClipRect(handle, &clip);
            SDL_SetRenderDrawBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_NONE);
            SDL_RenderFillRect(handle, &filled);
        }
        var batches = frame.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            within.Clear();
            batches[i].IndicesWithin(area, within);
            if (within.Count == 0)
                continue;
            var texture = (SDL_Texture*)textures[i];
            if (needsStraightAlpha)
                DrawInRuns(batches[i], texture);
            else if (batches[i].IsOpaque)
                DrawUnblended(batches[i], texture);
            else
                Draw(batches[i], texture);
        }
    }

    void Draw(Batch batch, SDL_Texture* texture)
    {
        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* indices = CollectionsMarshal.AsSpan(within))
            SDL_RenderGeometry(handle, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, within.Count);
    }

    /// <summary>A software rasteriser spends much of its time reading back what lies behind, which an opaque batch hides anyway.</summary>
    void DrawUnblended(Batch batch, SDL_Texture* texture)
    {
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        Draw(batch, texture);
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    void DrawInRuns(Batch batch, SDL_Texture* texture)
    {
        foreach (var (addsLight, corners) in batch.StraightRuns(within))
        {
            SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(addsLight ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND));
            fixed (Vertex* vertices = corners)
                SDL_RenderGeometry(handle, texture, (SDL_Vertex*)vertices, corners.Length, null, 0);
        }
    }

    void Measure()
    {
        int width, height;
        if (SDL_GetRenderOutputSize(handle, &width, &height) && width > 0 && height > 0)
            Screen.WindowSize = new Vector2(width, height);
    }
}
