using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Draws the scene into the window, one call for each batch. The last picture is kept, and only what changed since is drawn
/// again: in the window itself where the graphics driver tells how old each of its buffers is, or else in a texture that is
/// then copied whole into the window. A frame that changes nothing is not shown again. Frames are shown in step with the
/// display where the driver can.
/// </summary>
public sealed unsafe class Renderer : IDisposable
{
    const byte Red = 0x15, Green = 0x0B, Blue = 0x30;

    const uint GlRenderer = 0x1F01;

    /// <summary>A buffer older than this many frames shown is drawn whole.</summary>
    const int OldestBuffer = 4;

    /// <summary>
    /// A window's buffer may follow a new size a frame or two later than SDL tells it, and lose what it held when it does:
    /// until the size has stood for this many frames, every frame is drawn whole.
    /// </summary>
    const int SettlingFrames = 3;

    readonly SDL_Window* window;
    SDL_Renderer* handle;

    /// <summary>One pixel of the background, stretched over an area to be drawn again.</summary>
    SDL_Texture* filler;
    readonly DrawList frame = new();
    readonly DrawList afresh = new();
    readonly FrameChanges changes = new();
    readonly List<nint> textures = [], afreshTextures = [];
    BufferAge? bufferAge;
    PictureCopy? copy;

    /// <summary>What changed in each of the last frames shown, the latest first, for a buffer that holds an older one.</summary>
    readonly List<Rect>[] changedBefore = [.. Enumerable.Range(0, OldestBuffer - 1).Select(_ => new List<Rect>())];
    readonly List<int> within = [];

    /// <summary>SDL's own rasteriser, its last resort where there is no graphics driver, cannot blend premultiplied triangles.</summary>
    readonly bool needsStraightAlpha;

    /// <summary>Where the picture is kept while it can be.</summary>
    PicturePlace place;

    /// <summary>Where it is kept now: nowhere after a texture for it could not be made.</summary>
    PicturePlace keeping;
    SDL_Texture* picture;

    /// <summary>
    /// Where the picture is kept in several textures drawn in turn, as a window's buffers are: each with the frames shown
    /// since it was last drawn, 0 while it has not been.
    /// </summary>
    readonly (nint Texture, int Age)[] turns;
    int turn;
    (int Width, int Height) pictureSize;
    int settling;
    bool pictureLost = true, shown;

    /// <param name="keepsPicture">False to draw every frame whole, straight into the window.</param>
    /// <param name="inWindow">False to keep the picture in a texture even where the window would keep it.</param>
    /// <param name="buffers">
    /// More than one to keep the picture in that many textures, drawn in turn and each told its age as a window's buffers are,
    /// for a harness where no driver tells the age of the window's own.
    /// </param>
    public Renderer(GameWindow window, bool keepsPicture = true, bool inWindow = true, int buffers = 1)
    {
        if (buffers is < 1 or > OldestBuffer)
            throw new ArgumentOutOfRangeException(nameof(buffers), $"A picture is kept in 1 to {OldestBuffer} buffers.");
        turns = new (nint, int)[buffers];
        this.window = window.Handle;
        handle = Made(window.Handle);
        var name = SDL_GetRendererName(handle);
        needsStraightAlpha = name == "software";
        frame.CutsRoundCovers = afresh.CutsRoundCovers = !needsStraightAlpha;
        var rasteriser = RasteriserName(name);
        bufferAge = BufferAge.Of(window.Handle, name);
        place = keepsPicture ? KeptPicture.Where(name, bufferAge is not null) : PicturePlace.Nowhere;
        if (place == PicturePlace.InWindow && (!inWindow || buffers > 1))
            place = PicturePlace.InTexture;
        var inStep = SDL_SetRenderVSync(handle, 1);
        var kept = place switch
        {
            PicturePlace.InWindow => $"in the window, whose buffers' age {bufferAge!.Through} tells",
            PicturePlace.InTexture => buffers > 1 ? $"in {buffers} textures drawn in turn" : "in a texture",
            _ => "nowhere",
        };
        Log.Info($"Drawing with {name} ({rasteriser ?? "no name"}), the picture kept {kept}, "
                 + $"{(inStep ? "in step with the display" : "paced alone")}");
        Textures = new TextureStore(handle, needsStraightAlpha ? SKAlphaType.Unpremul : SKAlphaType.Premul);
        filler = Filler(handle);
        copy = PictureCopy.Of(name);
        Measure();
    }

    public TextureStore Textures { get; }

    public void Draw()
    {
        Measure();
        frame.Capture();
        KeepPicture();
        changes.Compare(frame, all: pictureLost || keeping == PicturePlace.Nowhere || settling > 0);
        pictureLost = false;
        settling = Math.Max(0, settling - 1);

        // A page that cannot be made is left out until it can, and then the frame is drawn whole again, since what is kept
        // lacks it.
        pictureLost |= !UseTextures(frame, textures);
        if (changes.Areas.Length > 0 || !shown)
            Show(changes.Areas);
        Textures.EndFrame();
    }

    /// <summary>Where the picture is kept: nowhere, in the window or in a texture.</summary>
    public PicturePlace Keeping => keeping;

    /// <summary>Where the last frame held shapes where they were drawn before, in window pixels; see <see cref="FrameChanges.Held"/>.</summary>
    public ReadOnlySpan<Rect> Held => changes.Held;

    /// <summary>
    /// What the last frame shown should look like, for a harness to compare with what is shown: the scene captured afresh and
    /// drawn whole with nothing held, and the frame as it was drawn, with its held shapes, drawn whole. Where the frame's list
    /// differs from the fresh capture by more than shapes held less than a pixel from where they are, it says where.
    /// </summary>
    public (ShownPicture Afresh, ShownPicture Held, string? Apart) DrawAfresh()
    {
        afresh.Capture();
        var apart = FrameChanges.Apart(frame, afresh);
        UseTextures(afresh, afreshTextures);
        UseTextures(frame, textures);
        return (DrawWhole(afresh, afreshTextures), DrawWhole(frame, textures), apart);
    }

    ShownPicture DrawWhole(DrawList list, List<nint> textures)
    {
        var target = SDL_CreateTexture(handle, PictureFormat(), SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, pictureSize.Width, pictureSize.Height);
        if (target is null)
            throw new InvalidOperationException($"No texture can be made to draw the frame whole: {SDL_GetError()}");

        // Laid out as the picture is, since a rasteriser may round a blend differently in another order of channels.
        if (keeping == PicturePlace.InTexture)
            copy?.LayOut(window, handle, target, pictureSize.Width, pictureSize.Height);
        try
        {
            SDL_SetRenderTarget(handle, target);
            DrawWithin(list, textures, Whole, clearing: true);
            SDL_SetRenderClipRect(handle, null);
            return ReadPixels();
        }
        finally
        {
            SDL_SetRenderTarget(handle, null);
            SDL_DestroyTexture(target);
        }
    }

    /// <summary>The picture as it is kept in its texture, where it is kept in one.</summary>
    public ShownPicture ReadKept()
    {
        if (keeping != PicturePlace.InTexture)
            throw new InvalidOperationException("The picture is not kept in a texture.");
        SDL_SetRenderTarget(handle, picture);
        try
        {
            return ReadPixels();
        }
        finally
        {
            SDL_SetRenderTarget(handle, null);
        }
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

    /// <summary>
    /// For when the graphics device is gone, which no texture survives: the renderer is made again, the pages are loaded again as
    /// they are next drawn, and the next frame is drawn whole.
    /// </summary>
    public void MakeAgain()
    {
        Textures.DropAll();
        DropPicture();
        SDL_DestroyTexture(filler);
        copy?.Forget();
        SDL_DestroyRenderer(handle);
        handle = Made(window);
        SDL_SetRenderVSync(handle, 1);
        Textures.DrawWith(handle);
        filler = Filler(handle);

        // What a new device promises of its buffers is asked again: the old one's drawable is gone.
        bufferAge = BufferAge.Of(window, SDL_GetRendererName(handle));
        copy = PictureCopy.Of(SDL_GetRendererName(handle));
        if (place == PicturePlace.InWindow && bufferAge is null)
            place = PicturePlace.InTexture;
        foreach (var changed in changedBefore)
            changed.Clear();
        (pictureSize, pictureLost, shown) = (default, true, false);
        Log.Info($"Drawing again with {SDL_GetRendererName(handle)}, since the graphics device was lost");
    }

    public void Dispose()
    {
        DropPicture();
        SDL_DestroyTexture(filler);
        copy?.Forget();
        SDL_DestroyRenderer(handle);
    }

    Rect Whole => new(Vector2.Zero, new Vector2(pictureSize.Width, pictureSize.Height));

    /// <exception cref="CannotRunException">Nothing can draw into the window.</exception>
    static SDL_Renderer* Made(SDL_Window* window)
    {
        var made = SDL_CreateRenderer(window, (byte*)null);
        if (made is null)
            throw new CannotRunException($"Nothing can draw into its window: {SDL_GetError()}");
        return made;
    }

    /// <summary>
    /// An area is filled from a texture rather than with a colour: SDL's vulkan renderer draws a colour with no sampler bound, and
    /// Mesa's software Vulkan driver (lavapipe, as in Debian 12) reads that missing sampler when it binds the draw's
    /// descriptors, and ends the process with a segmentation fault.
    /// </summary>
    static SDL_Texture* Filler(SDL_Renderer* renderer)
    {
        var pixel = 0xFF000000u | ((uint)Blue << 16) | ((uint)Green << 8) | Red;
        var made = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1);
        if (made is null)
            throw new CannotRunException($"Nothing can draw into its window: {SDL_GetError()}");
        SDL_UpdateTexture(made, null, (nint)(&pixel), sizeof(uint));
        SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(made, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return made;
    }

    /// <summary>
    /// The renderer's own first texture format, for the picture's texture. SDL's vulkan renderer makes a target's render passes
    /// in the format of the window's swap chain, which its first format is, whatever the target's own: a target of another
    /// format breaks Vulkan's rules on every frame (VUID-VkFramebufferCreateInfo-pAttachments-00880).
    /// </summary>
    SDL_PixelFormat PictureFormat()
    {
        var formats = (SDL_PixelFormat*)SDL_GetPointerProperty(SDL_GetRendererProperties(handle), SDL_PROP_RENDERER_TEXTURE_FORMATS_POINTER, 0);
        return formats is null || *formats == SDL_PixelFormat.SDL_PIXELFORMAT_UNKNOWN ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : *formats;
    }

    /// <summary>Keeps every page in the frame, drawn or not, and tells whether each could be made.</summary>
    bool UseTextures(DrawList list, List<nint> textures)
    {
        var all = true;
        textures.Clear();
        foreach (var batch in list.Batches)
        {
            var texture = Textures.Use(batch.Texture);
            all &= texture is not null;
            textures.Add((nint)texture);
        }
        return all;
    }

    /// <summary>
    /// Draws what changed into where the picture is kept, and shows it. A window's buffer that holds an older frame than the
    /// last also has drawn again what changed in the frames shown since; one whose age is not known is drawn whole.
    /// </summary>
    void Show(ReadOnlySpan<Rect> changed)
    {
        var age = keeping == PicturePlace.InWindow ? bufferAge!.Query() : 1;
        if (keeping == PicturePlace.InTexture && turns.Length > 1)
        {
            turn = (turn + 1) % turns.Length;
            picture = (SDL_Texture*)turns[turn].Texture;
            age = turns[turn].Age;
            for (var i = 0; i < turns.Length; i++)
                turns[i].Age = i == turn ? 1 : turns[i].Age == 0 ? 0 : turns[i].Age + 1;
        }
        SDL_SetRenderTarget(handle, picture);
        if (age is < 1 or > OldestBuffer)
        {
            DrawWithin(frame, textures, Whole);
        }
        else
        {
            foreach (var area in changed)
                DrawWithin(frame, textures, area);
            for (var before = 0; before < age - 1; before++)
            {
                foreach (var area in changedBefore[before])
                    DrawWithin(frame, textures, area);
            }
        }
        SDL_SetRenderClipRect(handle, null);
        var oldest = changedBefore[^1];
        Array.Copy(changedBefore, 0, changedBefore, 1, changedBefore.Length - 1);
        (changedBefore[0] = oldest).Clear();
        oldest.AddRange(changed);
        if (picture is not null)
        {
            SDL_SetRenderTarget(handle, null);
            if (copy?.Copy(handle, picture, pictureSize.Width, pictureSize.Height) != true)
                SDL_RenderTexture(handle, picture, null, null);
        }
        SDL_RenderPresent(handle);
        shown = true;
    }

    /// <summary>Makes a place for the picture at the window's size, again whenever that changes.</summary>
    void KeepPicture()
    {
        var size = ((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        if (size == pictureSize)
            return;
        DropPicture();
        (pictureSize, pictureLost, keeping, settling) = (size, true, place, SettlingFrames);
        if (place != PicturePlace.InTexture)
            return;
        for (var i = 0; i < turns.Length; i++)
        {
            var made = SDL_CreateTexture(handle, PictureFormat(), SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.Item1, size.Item2);
            if (made is null)
            {
                DropPicture();
                keeping = PicturePlace.Nowhere;
                Log.Warning($"The picture cannot be kept at {size.Item1} by {size.Item2} pixels, so each frame is drawn whole: {SDL_GetError()}");
                return;
            }
            SDL_SetTextureBlendMode(made, (SDL_BlendMode)SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(made, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            copy?.LayOut(window, handle, made, size.Item1, size.Item2);
            turns[i] = ((nint)made, 0);
        }
        picture = (SDL_Texture*)turns[turn = 0].Texture;
    }

    void DropPicture()
    {
        for (var i = 0; i < turns.Length; i++)
        {
            if (turns[i].Texture != 0)
                SDL_DestroyTexture((SDL_Texture*)turns[i].Texture);
            turns[i] = default;
        }
        picture = null;
    }

    /// <summary>What the graphics driver calls its renderer, where SDL draws through OpenGL.</summary>
    static string? RasteriserName(string? renderer)
    {
        if (renderer is not ("opengl" or "opengles2") || SDL_GL_GetCurrentContext() is null)
            return null;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    /// <summary>What the render target holds.</summary>
    ShownPicture ReadPixels()
    {
        var read = SDL_RenderReadPixels(handle, null);
        if (read is not null && read->format != SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888)
        {
            var converted = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            SDL_DestroySurface(read);
            read = converted;
        }
        if (read is null)
            throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");
        var pixels = new uint[read->w * read->h];
        for (var y = 0; y < read->h; y++)
            new ReadOnlySpan<uint>((byte*)read->pixels + (y * read->pitch), read->w).CopyTo(pixels.AsSpan(y * read->w));
        var picture = new ShownPicture(read->w, read->h, pixels);
        SDL_DestroySurface(read);
        return picture;
    }

    void DrawWithin(DrawList list, List<nint> textures, Rect area, bool clearing = false)
    {
        var clip = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        var filled = new SDL_FRect { x = clip.x, y = clip.y, w = clip.w, h = clip.h };
        SDL_SetRenderDrawColor(handle, Red, Green, Blue, 0xFF);

        // Clearing costs a rasteriser far less than filling, but clears the whole target.
        if (clearing || (clip.w, clip.h) == pictureSize || keeping == PicturePlace.Nowhere)
        {
            SDL_SetRenderClipRect(handle, null);
            SDL_RenderClear(handle);
        }
        else
        {
            SDL_SetRenderClipRect(handle, &clip);
            SDL_RenderTexture(handle, filler, null, &filled);
        }
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            within.Clear();
            batches[i].IndicesWithin(area, within);
            if (within.Count == 0)
                continue;
            var texture = (SDL_Texture*)textures[i];
            if (texture is null)
                continue;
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

    /// <summary>
    /// SDL's own rasteriser leaves a line between two triangles that share an edge between whole pixels, so every corner is
    /// put on a whole pixel for it: its pieces then meet, a slice of a frame with the next and a cell with its neighbour.
    /// </summary>
    void DrawInRuns(Batch batch, SDL_Texture* texture)
    {
        foreach (var (addsLight, corners) in batch.StraightRuns(within))
        {
            for (var i = 0; i < corners.Length; i++)
                corners[i] = corners[i] with { Position = new Vector2(MathF.Round(corners[i].Position.X), MathF.Round(corners[i].Position.Y)) };
            SpanTexels(corners, batch.Texture);
            SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(addsLight ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND));
            fixed (Vertex* vertices = corners)
            {
                // SDL's rasteriser copies two triangles that make an upright rectangle as a rectangle of the texture, upright
                // too; a sprite turned a quarter is drawn a triangle at a time, which it cannot take for such a pair.
                var from = 0;
                for (var first = 0; first < corners.Length; first += 3)
                {
                    if (!Turned(corners.AsSpan(first, 3)))
                        continue;
                    if (first > from)
                        SDL_RenderGeometry(handle, texture, (SDL_Vertex*)(vertices + from), first - from, null, 0);
                    SDL_RenderGeometry(handle, texture, (SDL_Vertex*)(vertices + first), 3, null, 0);
                    from = first + 3;
                }
                if (corners.Length > from)
                    SDL_RenderGeometry(handle, texture, (SDL_Vertex*)(vertices + from), corners.Length - from, null, 0);
            }
        }
    }

    /// <summary>
    /// A triangle that stretches a single row or column of texels, as the edge of a sliced sprite may, reads nothing from its
    /// texture in SDL's own rasteriser, which then draws it in its plain colour. It is given the width of that one texel
    /// instead, within the texel, which shows the same texels.
    /// </summary>
    internal static void SpanTexels(Vertex[] corners, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        for (var first = 0; first + 2 < corners.Length; first += 3)
        {
            var (a, b, c) = (corners[first].Uv, corners[first + 1].Uv, corners[first + 2].Uv);
            var spread = Vector2.Max(Vector2.Max(a, b), c) - Vector2.Min(Vector2.Min(a, b), c);
            var flat = (X: spread.X == 0, Y: spread.Y == 0);
            if (!flat.X && !flat.Y)
                continue;
            var texel = Vector2.Clamp(new Vector2(MathF.Floor(a.X * size.X), MathF.Floor(a.Y * size.Y)), Vector2.Zero, size - Vector2.One);
            var (near, far) = ((texel + new Vector2(0.01f)) / size, (texel + new Vector2(0.99f)) / size);
            for (var i = 0; i < 3; i++)
            {
                var uv = corners[first + i].Uv;
                var spanned = i == 2 ? far : near;
                corners[first + i] = corners[first + i] with { Uv = new Vector2(flat.X ? spanned.X : uv.X, flat.Y ? spanned.Y : uv.Y) };
            }
        }
    }

    /// <summary>Whether a triangle shows its texture's columns across the window's rows rather than down its columns.</summary>
    internal static bool Turned(ReadOnlySpan<Vertex> triangle)
    {
        var (across, down) = (triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
        var (acrossUv, downUv) = (triangle[1].Uv - triangle[0].Uv, triangle[2].Uv - triangle[0].Uv);
        var area = (across.X * down.Y) - (across.Y * down.X);
        if (area == 0)
            return false;

        // How far the texture moves for a pixel to the right and a pixel down.
        var right = ((acrossUv * down.Y) - (downUv * across.Y)) / area;
        var below = ((downUv * across.X) - (acrossUv * down.X)) / area;
        return Math.Abs(right.X) < Math.Abs(below.X) && Math.Abs(below.Y) < Math.Abs(right.Y);
    }

    void Measure()
    {
        int width, height;
        if (SDL_GetRenderOutputSize(handle, &width, &height) && width > 0 && height > 0)
            Screen.WindowSize = new Vector2(width, height);
    }
}
