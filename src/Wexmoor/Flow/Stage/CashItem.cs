namespace Wexmoor.Flow;

/// <summary>The boosters. The value indexes every list that has one entry for each.</summary>
public enum CashItem { None = -1, Hammer, Bomb, Lightning }
