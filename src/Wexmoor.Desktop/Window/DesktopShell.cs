/*
 * Answers the game's requests to the desktop by passing them to SDL, with the window's handle
 * where text input needs it.
 */
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public string Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // No list and an empty one both give English.
            if (locales is not { Count: > 0 })
                return "en";
            var language = PtrToStringUTF8(locales[0].language);
            return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : $"{language}";
        }
    }

    public string Clipboard => SDL_GetClipboardText() ?? "";

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void SetTextInput(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // SDL takes whole window coordinates, so the screen corners are converted and then cut:
        // 10.7 becomes 10.
        var box = Rect.Between(window.FromScreen(field.Min), window.FromScreen(field.Max));
        var place = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        // Set before input starts, so that an input method can open beside the field.
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}
