using System.Buffers;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// The textures on the graphics card. Each is loaded when first drawn, or ahead in the background, and goes as
/// <see cref="PageKeeping"/> tells.
/// </summary>
public sealed unsafe class TextureStore
{
    const long BudgetPixels = 21 << 20;
    const int BytesPerPixel = 4;

    SDL_Renderer* renderer;
    readonly SKAlphaType alpha;
    readonly Dictionary<Texture, nint> loaded = [];
    readonly PageKeeping keeping = new(BudgetPixels);
    readonly Queue<Texture> expected = [];
    readonly Dictionary<Texture, Task<SKBitmap>> decodedEarly = [];
    readonly HashSet<Texture> failed = [];
    (Texture Texture, Task<SKBitmap> Pixels)? decoding;

    internal TextureStore(SDL_Renderer* renderer, SKAlphaType alpha)
    {
        this.renderer = renderer;
        this.alpha = alpha;
        NativeHeap.ReturnLargeBlocks();
    }

    /// <summary>Loads pages in the background, one after another, so that their first use does not hold up a frame.</summary>
    public void Expect(IEnumerable<Texture> pages)
    {
        foreach (var page in pages)
            expected.Enqueue(page);
    }

    /// <summary>Pages that were decoded with premultiplied alpha before the store stood, for the first frame.</summary>
    public void Take(IEnumerable<(Texture Page, Task<SKBitmap> Pixels)> pages)
    {
        foreach (var (page, pixels) in pages)
            decodedEarly[page] = pixels;
    }

    /// <summary>Pages that only one scene or screen draws, such as the editor's: they go soon after a frame does without them.</summary>
    public void LetGoWhenUnused(IEnumerable<Texture> pages) => keeping.Passing(pages);

    /// <summary>The texture on the graphics card, loaded if it is not: null while it cannot be made.</summary>
    internal SDL_Texture* Use(Texture texture)
    {
        var handle = Loaded(texture);
        if (handle is null)
            return null;
        keeping.Drawn(texture);
        if (texture.Pixels is not null && texture.TakeChangedRows() is var (top, bottom) && top < bottom)
            UploadPainted(handle, texture, top, bottom);
        return handle;
    }

    internal void EndFrame()
    {
        if (decoding is { Pixels.IsCompleted: true, Texture: var ready })
        {
            if (Loaded(ready) is not null)
                keeping.LoadedAhead(ready);
        }
        if (decoding is null && expected.TryDequeue(out var next) && !loaded.ContainsKey(next))
            decoding = (next, DecodeInBackground(next));
        foreach (var texture in keeping.EndFrame())
            Drop(texture);
        foreach (var (page, pixels) in decodedEarly)
        {
            using var unused = pixels.Result;
            decodedEarly.Remove(page);
        }
    }

    /// <summary>For when the graphics driver has lost them.</summary>
    internal void DropAll()
    {
        foreach (var texture in loaded.Keys.ToArray())
        {
            Drop(texture);
            keeping.Forget(texture);
        }
    }

    /// <summary>For a renderer made again: every texture of the last one is dropped first.</summary>
    internal void DrawWith(SDL_Renderer* made) => renderer = made;

    /// <summary>
    /// A painted page goes up a band of rows at a time, through a buffer of this many bytes at most: the pool would keep a
    /// buffer for a whole page, megabytes of it, for as long as the game runs.
    /// </summary>
    const int UploadBand = 256 << 10;

    static void UploadPainted(SDL_Texture* handle, Texture texture, int top, int bottom)
    {
        var pitch = texture.Width * BytesPerPixel;
        var bandRows = Math.Max(1, UploadBand / pitch);
        var rgba = ArrayPool<byte>.Shared.Rent(Math.Min(bottom - top, bandRows) * pitch);
        for (var from = top; from < bottom; from += bandRows)
        {
            var to = Math.Min(bottom, from + bandRows);
            texture.CopyRows(from, to, rgba);
            var rows = new SDL_Rect { x = 0, y = from, w = texture.Width, h = to - from };
            fixed (byte* first = rgba)
                SDL_UpdateTexture(handle, &rows, (nint)first, pitch);
        }
        ArrayPool<byte>.Shared.Return(rgba);
    }

    static void Upload(SDL_Texture* handle, Texture texture, ReadOnlySpan<byte> pixels, int top, int bottom)
    {
        var rows = new SDL_Rect { x = 0, y = top, w = texture.Width, h = bottom - top };
        var pitch = texture.Width * BytesPerPixel;
        fixed (byte* first = pixels[(top * pitch)..])
            SDL_UpdateTexture(handle, &rows, (nint)first, pitch);
    }

    Task<SKBitmap> DecodeInBackground(Texture page) => Task.Run(() => PageFile.Decode(page, alpha));

    SDL_Texture* Loaded(Texture texture)
    {
        if (loaded.TryGetValue(texture, out var handle))
            return (SDL_Texture*)handle;
        var loading = Load(texture);
        if (loading is not null)
            loaded[texture] = (nint)loading;
        return loading;
    }

    SDL_Texture* Load(Texture texture)
    {
        var handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width, texture.Height);
        if (handle is null)
        {
            // Out of the card's memory, or larger than it takes: the page is tried again as long as a frame draws it.
            if (failed.Add(texture))
                Log.Warning($"A texture of {texture.Width} by {texture.Height} pixels cannot be made, and is left out: {SDL_GetError()}");
            if (decoding is { Texture: var waited, Pixels: var pixels } && waited == texture)
            {
                using var unused = pixels.Result;
                decoding = null;
            }
            return null;
        }
        failed.Remove(texture);
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        if (texture.Pixels is not null)
        {
            texture.MarkChanged(0, texture.Height);
            return handle;
        }

        using var bitmap = Decoded(texture);
        if (decoding?.Texture == texture)
            decoding = null;
        Upload(handle, texture, bitmap.GetPixelSpan(), 0, texture.Height);
        return handle;
    }

    SKBitmap Decoded(Texture page)
    {
        var early = decodedEarly.Remove(page, out var pixels) ? pixels.Result : null;
        if (early is not null && alpha == SKAlphaType.Premul && decoding?.Texture != page)
            return early;
        early?.Dispose();
        return decoding?.Texture == page ? decoding.Value.Pixels.Result : PageFile.Decode(page, alpha);
    }

    void Drop(Texture texture)
    {
        loaded.Remove(texture, out var handle);
        SDL_DestroyTexture((SDL_Texture*)handle);
    }
}
