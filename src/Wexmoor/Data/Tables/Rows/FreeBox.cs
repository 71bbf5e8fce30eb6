namespace Wexmoor.Data;

/// <summary>A prize of the in-stage reward box, with two weights. Its type is 0 for gold, 1 for a booster and 2 for moves.</summary>
public sealed record FreeBox(int index, int type, string kind, int reward, int rate1, int rate2)
{
    /// <summary>Running sums of the weights, which the draw fills in.</summary>
    public int accumulateRate1, accumulateRate2;
}
