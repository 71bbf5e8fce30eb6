namespace Wexmoor.Flow;

/// <summary>Why moves were added to a play.</summary>
public enum MoveAddType { None, Continue, TruckStat }
