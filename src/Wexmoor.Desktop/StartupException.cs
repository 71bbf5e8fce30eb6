namespace Wexmoor.Desktop;

/// <summary>Something on this computer keeps the game from starting. The message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
