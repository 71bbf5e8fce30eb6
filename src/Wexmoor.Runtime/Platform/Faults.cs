namespace Wexmoor.Runtime;

/// <summary>
/// What happens to a programming error. In the window it is logged and ends only the callback it struck;
/// under a strict host it fails the run. A <see cref="BrokenFileException"/> always ends the game.
/// </summary>
public static class Faults
{
    public static bool Strict { get; set; } = true;

    /// <summary>An exception filter: true when the error has been logged and the frame may go on.</summary>
    public static bool Contain(Exception error)
    {
        if (error is BrokenFileException)
            return false;
        if (!Strict)
            Log.ErrorOnce(error.ToString());
        return !Strict;
    }

    /// <summary>Reports a sprite, sound, font or glyph that was asked for and does not exist.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"There is no {kind} \"{name}\".";
        if (Strict)
            throw new KeyNotFoundException(message);
        Log.ErrorOnce(message);
    }

    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error) when (Contain(error))
        {
        }
    }
}
