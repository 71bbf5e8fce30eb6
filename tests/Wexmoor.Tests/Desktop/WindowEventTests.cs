using SDL;
using Wexmoor.Desktop;
using static SDL.SDL3;

namespace Wexmoor.Tests.Desktop;

/// <summary>The window's events as SDL sends them, in a window of SDL's driver that needs no display.</summary>
public sealed unsafe class WindowEventTests : EmptySceneTest, IDisposable
{
    readonly GameWindow window;
    readonly Renderer renderer;
    readonly EventPump events;

    public WindowEventTests()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow();
        renderer = new Renderer(window);
        events = new EventPump(window, renderer);
        Canvas.Add(new Image("backdrop_meadow").Scaled(0.5f));
        Canvas.Add(new Label("Wexmoor", 60).At(0, 200));
        App.Step();
        renderer.Draw();
    }

    void IDisposable.Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        base.Dispose();
    }

    [Fact]
    public void A_lost_device_is_made_again_with_its_textures_and_the_frame_is_drawn_whole()
    {
        var before = Shown();
        Assert.True(before.Chunk(4).Select(pixel => BitConverter.ToUInt32(pixel)).Distinct().Count() > 100, "The frame shows nothing.");

        // A device that is gone takes its textures with it, as destroying the renderer does.
        SDL_DestroyRenderer(SDL_GetRenderer(window.Handle));
        Send(SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST);
        App.Step();
        renderer.Draw();

        Assert.Equal(before, Shown());
    }

    [Fact]
    public void A_covered_window_sleeps_as_a_minimised_one_does_until_it_is_shown_again()
    {
        Send(SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED);
        Assert.True(events.IsHidden);

        Send(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED);
        Assert.False(events.IsHidden);
    }

    void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        sent.window.windowID = SDL_GetWindowID(window.Handle);
        Assert.True(SDL_PushEvent(&sent));
        events.Pump();
    }

    /// <summary>What the window shows: SDL's own rasteriser draws into the window's pixels, which keep it.</summary>
    byte[] Shown()
    {
        var read = SDL_RenderReadPixels(SDL_GetRenderer(window.Handle), null);
        Assert.True(read is not null, SDL_GetError());
        var bytes = new byte[read->h * read->pitch];
        new ReadOnlySpan<byte>((void*)read->pixels, bytes.Length).CopyTo(bytes);
        SDL_DestroySurface(read);
        return bytes;
    }
}
