using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>Draws the scene into the window, one call for each batch.</summary>
public sealed unsafe class Renderer : IDisposable
{
    readonly SDL_Renderer* handle;
    readonly DrawList frame = new();

    /// <summary>SDL's own rasteriser, its last resort where there is no graphics driver, cannot blend premultiplied triangles.</summary>
    readonly bool needsStraightAlpha;

    public Renderer(GameWindow window)
    {
        handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (handle is null)
            throw new CannotRunException($"Nothing can draw into its window: {SDL_GetError()}");
        needsStraightAlpha = SDL_GetRendererName(handle) == "software";
        Textures = new TextureStore(handle, needsStraightAlpha ? SKAlphaType.Unpremul : SKAlphaType.Premul);
        Measure();
    }

    public TextureStore Textures { get; }

    public void Draw()
    {
        Measure();
        frame.Capture();
        SDL_SetRenderDrawColor(handle, 0x15, 0x0B, 0x30, 0xFF);
        SDL_RenderClear(handle);
        foreach (var batch in frame.Batches)
        {
            if (needsStraightAlpha)
                DrawInRuns(batch, Textures.Use(batch.Texture));
            else if (batch.IsOpaque)
                DrawUnblended(batch, Textures.Use(batch.Texture));
            else
                Draw(batch, Textures.Use(batch.Texture));
        }
        SDL_RenderPresent(handle);
        Textures.EndFrame();
    }

    public void Dispose() => SDL_DestroyRenderer(handle);

    void Draw(Batch batch, SDL_Texture* texture)
    {
        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* indices = batch.Indices)
            SDL_RenderGeometry(handle, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, batch.Indices.Length);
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
        foreach (var (addsLight, corners) in batch.StraightRuns())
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
