namespace Wexmoor.Meta;

/// <summary>Pictures and hands out what the shop and the rewards give. Boosters count from 0, piles of gold from 1.</summary>
public static class Prizes
{
    public static string GoldSprite(int pile) => $"gold_0{pile}";

    public static string BoosterSprite(int booster) => $"booster_item_0{booster + 1}";

    public static string BoosterName(int booster) => Texts.Get(Texts.HammerName + booster);

    /// <summary>Adds and stores boosters; during a stage their button shows the new count at once.</summary>
    public static void GrantBooster(int booster, int count)
    {
        Progress.AddItem(booster, count);
        if (OnStageScreen)
            UI_ThreeMatch.Instance.CashItemUpdate(booster);
    }

    public static void GrantEveryBooster(int count)
    {
        for (var booster = 0; booster < GameData.BoosterCount; booster++)
            GrantBooster(booster, count);
    }
}
