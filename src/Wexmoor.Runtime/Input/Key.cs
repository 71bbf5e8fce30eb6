namespace Wexmoor.Runtime;

/// <summary>The keys that the game listens to.</summary>
public enum Key { Escape, Enter, Backspace, Control, O, V }
