using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>Draws the scene into the window, one call for each batch.</summary>
public sealed unsafe class Renderer : IDisposable
{
    readonly SDL_Renderer* handle;
    readonly DrawList frame = new();

    public Renderer(GameWindow window)
    {
        handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (handle is null)
            throw new CannotRunException($"Nothing can draw into its window: {SDL_GetError()}");
        Textures = new TextureStore(handle);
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
            var texture = Textures.Use(batch.Texture);
            fixed (Vertex* vertices = batch.Vertices)
            fixed (int* indices = batch.Indices)
                SDL_RenderGeometry(handle, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, batch.Indices.Length);
        }
        SDL_RenderPresent(handle);
        Textures.EndFrame();
    }

    public void Dispose() => SDL_DestroyRenderer(handle);

    void Measure()
    {
        int width, height;
        if (SDL_GetRenderOutputSize(handle, &width, &height) && width > 0 && height > 0)
            Screen.WindowSize = new Vector2(width, height);
    }
}
