namespace Wexmoor.Flow;

/// <summary>The layers of the stage screen from back to front, above its bars and below every popup.</summary>
public static class StageDepths
{
    public const int Blocking = 20;
    public const int SelectedBooster = 21;
    public const int Banner = 30;
    public const int Tutorial = 40;
}
