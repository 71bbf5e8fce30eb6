namespace Wexmoor.Engine;

/// <summary>What a touch on a block does: start a swap, aim a booster, or send a full jelly eater there.</summary>
public enum TouchState { Switching, CashItemUse, JellyMonDrop }
