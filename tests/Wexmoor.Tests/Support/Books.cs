namespace Wexmoor.Tests;

/// <summary>What the player owns, in memory and in the store. The project file imports these names into every test.</summary>
public static class Books
{
    public const int StartingGold = GameManager.StartingGold;

    public static int Gold => Progress.MyGold;

    public static int StoredGold => SecurityPrefs.GetInt(PrefKeys.Gold);

    public static int[] Boosters => [.. Progress.MyItemCnt];

    public static void AssertGold(int gold) => Assert.Equal((gold, gold), (Gold, StoredGold));

    /// <summary>What the player's truck pays on each clear, by the first stage not yet cleared when the result opens.</summary>
    public static int TruckBonus(int reached) => Tables.m_Foodtruck.Last(truck => truck.openlevel <= reached).goldplus;

    /// <summary>The frontier is the same on the map, in the progress and in the store.</summary>
    public static void AssertFrontier(int cleared) => Assert.Equal(
        (cleared, cleared, cleared), (StageList.TotalnowStage, Progress.CurrentStage, SecurityPrefs.GetInt(PrefKeys.CurrentStage)));
}
