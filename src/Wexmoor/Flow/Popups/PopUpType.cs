namespace Wexmoor.Flow;

/// <summary>How soon a popup shows: a parent after a short pause, a child in the next frame.</summary>
public enum PopUpType { parents, child }
