namespace Wexmoor.Tools;

/// <summary>How a play ended. <see cref="Stuck"/> and <see cref="Error"/> are faults of the game.</summary>
public enum Outcome { Clear, Fail, Refused, Stuck, Error }
