namespace Wexmoor.Engine;

/// <summary>Why a stage was failed.</summary>
public enum FailType { None, Limit_Move, TimeBombOver, ShufflingOver }
