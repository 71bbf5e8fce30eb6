namespace Wexmoor.Data;

/// <summary>A free reward and the seconds of cool-down after it. Type 0 is gold, type 1 the booster of that kind, from 1.</summary>
public sealed record FreeReward(int index, int cooltime, int type, int kind, int reward);
