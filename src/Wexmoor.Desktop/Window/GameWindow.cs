using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>The resizable, high-density window, and SDL's lifetime with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Wexmoor Fantasy";

    /// <summary>How much of the desktop the window takes, leaving room for its title bar.</summary>
    const float DesktopShare = 0.92f;

    const int SmallestSide = 240;

    const string X11XInput2 = "SDL_VIDEO_X11_XINPUT2";

    Vector2 picture = Screen.Size;

    /// <exception cref="CannotRunException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(Title, null, "wexmoor-fantasy");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that grabs the button to focus the window, X11's XInput2 path reports a quick click
        // twice, which flips a switch back at once. The core pointer events come once, and a finger still arrives as one.
        SDL_SetHint(X11XInput2, "0");

        // Left to itself, SDL falls back on a driver that shows nothing. The variable SDL_VIDEO_DRIVER still wins.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotRunException("There is no display to open its window on.");

        var size = FittedSize(SDL_GetPrimaryDisplay());
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
            throw new CannotRunException($"Its window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The window's number on an X11 display, for a harness that grabs what the display shows; zero elsewhere.</summary>
    public long X11Number => SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>
    /// Tells the player on the console, on one line, and in a box wherever there is a display, since a game started from a
    /// launcher has no console to be seen. The box waits for the player.
    /// </summary>
    public static void Complain(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Wrap(message), null);
    }

    /// <summary>A position in an event as a screen point.</summary>
    internal Vector2 ToScreen(float x, float y) => Screen.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    internal Vector2 FromScreen(Vector2 point) => Vector2.Transform(point, Screen.ToPixels) / SDL_GetWindowPixelDensity(Handle);

    /// <summary>Turns the window when the picture goes from portrait to landscape or back.</summary>
    public void FollowPicture()
    {
        if (picture == Screen.Size)
            return;
        picture = Screen.Size;
        var display = SDL_GetDisplayForWindow(Handle);
        var size = FittedSize(display);
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    public void SetIcon(Sprite sprite)
    {
        var page = sprite.Texture;
        var area = sprite.Drawn.Transform(Matrix3x2.CreateScale(page.Width, page.Height));
        using var pixels = PageFile.Decode(page, SKAlphaType.Unpremul);
        var icon = SDL_CreateSurfaceFrom((int)area.Size.X, (int)area.Size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetAddress((int)area.Min.X, (int)area.Min.Y), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    Vector2 FittedSize(SDL_DisplayID display)
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Vector2.Round(picture * DesktopShare * Math.Min(desktop.w / picture.X, desktop.h / picture.Y))
            : picture / 2;
    }
}
