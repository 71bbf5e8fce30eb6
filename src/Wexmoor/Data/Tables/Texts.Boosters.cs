namespace Wexmoor.Data;

// The three boosters. Names and descriptions each run in booster order, so the booster's number can be added to the first.
public static partial class Texts
{
    public const int HammerName = 48;
    public const int BombName = 49;
    public const int LightningName = 50;
    public const int HammerInfo = 51;
    public const int BombInfo = 52;
    public const int LightningInfo = 53;
    public const int BoosterBuyTitle = 185;
    public const int BoosterBuyButton = 186;
    public const int BoosterPickCell = 1040;
}
