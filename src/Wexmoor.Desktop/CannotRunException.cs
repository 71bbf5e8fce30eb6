namespace Wexmoor.Desktop;

/// <summary>Something on this computer keeps the game from running. The message is for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
