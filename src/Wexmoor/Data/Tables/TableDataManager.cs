using System.Runtime.CompilerServices;

namespace Wexmoor.Data;

/// <summary>
/// Holds the design tables and the texts. Each loader appends its table's rows; at a row that it cannot read it logs a line
/// and keeps the rows above. <see cref="RefuseDamaged"/> then tells whether the game can go on with what was read.
/// </summary>
public sealed partial class TableDataManager
{
    /// <summary>The shop shows all but the last three store rows as gold packs, and sells the seventh as the end of ads.</summary>
    public const int StoreRows = 7;

    /// <summary>Four packages on the map and four at the food truck.</summary>
    public const int PackageRows = 8;

    readonly List<BrokenFileException> damaged = [];
    readonly HashSet<string> loaded = [];
    public readonly List<GateWay> m_GateWay = [];
    public readonly List<GoldBoxStage> m_GoldBoxStage = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<ShopList> m_ShopList = [];
    public readonly List<FoodTruckinfo> m_Foodtruck = [];
    public readonly List<MissionGold> m_missiongold = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly List<GPGSAchivement> m_achivement = [];
    public readonly List<CpInfo> m_cp = [];
    public readonly List<FreeReward> m_FreeRewardlist = [];
    public readonly List<Packageitem> m_packageitem = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];
    public readonly List<ADPresentData> m_ADPresents = [];

    public void Load_GateWay() => Load("1_gateway", m_GateWay, row => new(row.Int(), row.Int(), row.Int(), row.Int()));

    public void Load_GoldBox() => Load("2_goldbox", m_GoldBoxStage, row => new(row.Int(), row.Int(), row.Int()));

    public void Load_DailyReward() => Load("4_daily_reward", m_DailyReward, row => new(row.Int(), row.Int(), row.Int(), row.Int()));

    public void Load_Shop() => Load("5_store", m_ShopList, row => new(row.Int(), row.Int(), row.Text(), row.Int(), row.Int()));

    public void Load_FoodTruck() =>
        Load("6_foodcar", m_Foodtruck, row => new(row.Int(), row.Int(), row.Int(), row.Int(), row.Int(), row.Int(), row.Int()));

    public void Load_MissionGold() =>
        Load("7_mission", m_missiongold, row => new(row.Int(), row.Int(), row.Int(), [row.Int(), row.Int(), row.Int()]));

    public void Load_BuyGold() => Load("8_buyprice", m_buyprice, row => new(row.Int(), row.Text(), row.Int(), row.Int()));

    public void Load_Achivement() =>
        Load("9_gpgs", m_achivement, row => new(row.Int(), row.Int(), (AchievementType)row.Int(), row.Int()));

    public void Load_Cp() => Load("10_cp", m_cp, row => new(row.Text(), row.Int()));

    public void Load_FreeCoinReward() =>
        Load("11_freecoin", m_FreeRewardlist, row => new(row.Int(), row.Int(), row.Int(), row.Int(), row.Int()));

    public void Load_PackageItem() => Load("12_specialitem", m_packageitem, row => new(row.Int(), row.Int(), row.Int(), row.Text()));

    public void Load_FreeBoxReward() =>
        Load("13_freeBox", m_FreeBoxlist, row => new(row.Int(), row.Int(), row.Text(), row.Int(), row.Int(), row.Int()));

    public void Load_ADPresent()
    {
        var sum = 0;
        if (Load("14_adbonus", m_ADPresents, row => Summed(new(row.Int(), (ItemType)row.Int(), row.Text(), row.Int()))))
            ADPresentData.total_prob = sum;

        ADPresentData Summed(ADPresentData present) => present with { prob_index = sum += present.prob };
    }

    /// <summary>The prize for a draw from 0 up to, but not including, <see cref="ADPresentData.total_prob"/>.</summary>
    public ADPresentData? GetADPresent(int prob_index)
    {
        var present = m_ADPresents.Find(row => row.prob_index > prob_index);
        if (present is null)
            Log.Warning("Index Not Hit");
        return present;
    }

    /// <summary>Throws for the first table loaded so far that was damaged, cut short or left without the rows the game reads.</summary>
    /// <exception cref="BrokenFileException">Such a table.</exception>
    public void RefuseDamaged()
    {
        if (damaged.FirstOrDefault() is { } first)
            throw first;
        RequireRows("5_store", m_ShopList, StoreRows);
        RequireRows("12_specialitem", m_packageitem, PackageRows);
        if (m_LocalizingData.Count > 0 && Texts.All.FirstOrDefault(id => !m_LocalizingData.ContainsKey(id)) is var missing and > 0)
            throw new BrokenFileException(TableFile("Text"), $"has no row {missing}");
    }

    void RequireRows<T>(string table, List<T> rows, int least)
    {
        if (loaded.Contains(table) && rows.Count < least)
            throw new BrokenFileException(TableFile(table), $"has {rows.Count} rows where the game needs {least}");
    }

    static string TableFile(string table) => DataManager.ResourceFile("Table/" + table);

    bool Load<T>(string table, List<T> rows, Func<TableRow, T> read, [CallerMemberName] string loader = "")
    {
        var before = rows.Count;
        loaded.Add(table);
        try
        {
            foreach (var row in TableRow.ReadAll("Table/" + table))
                rows.Add(read(row));
            if (rows.Count == before || !TableRow.EndsWithLine("Table/" + table))
                damaged.Add(new BrokenFileException(TableFile(table), rows.Count == before ? "has no rows" : "ends in the middle of a row"));
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Error($"{loader} error after {rows.Count} rows of {table}: {error.Message}");
            damaged.Add(new BrokenFileException(TableFile(table), $"cannot be read after row {rows.Count - before}: {error.Message}", error));
            return false;
        }
    }
}
