namespace Wexmoor.Data;

/// <summary>The player's record of one stage.</summary>
public sealed class SSD
{
    public int BestScore;

    /// <summary>The most stars earned, 0 to 3.</summary>
    public int BestStartCnt;

    /// <summary>Fails since the last clear.</summary>
    public int FailCount;

    public int TotalPlayCnt;
    public int TotalClearCnt;
    public int TotalFailCnt;
}
