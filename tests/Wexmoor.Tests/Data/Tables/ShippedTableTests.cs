/*
 * Loads the shipped tables through TableDataManager and checks the row counts, positions, order
 * and value ranges that lookups rely on. The constructor runs the loaders before each test,
 * because xUnit makes a new instance every time, and the tests then only read the lists. The
 * weights are the exception: they come from DataManager's own loaders and are compared with blank
 * data objects.
 */
namespace Wexmoor.Tests.Data;

/// <summary>Checks that the tables that ship hold the rows which the screens look up by position.</summary>
public sealed class ShippedTableTests
{
    readonly TableDataManager tables = new();

    public ShippedTableTests()
    {
        tables.Load_GateWay();
        tables.Load_GoldBox();
        tables.Load_DailyReward();
        tables.Load_Shop();
        tables.Load_FoodTruck();
        tables.Load_MissionGold();
        tables.Load_BuyGold();
        tables.Load_Achivement();
        tables.Load_FreeCoinReward();
        tables.Load_PackageItem();
        tables.Load_FreeBoxReward();
        tables.Load_ADPresent();
    }

    [Fact]
    public void Every_table_loads_to_its_last_line()
    {
        (string File, int Rows)[] loaded =
        [
            ("1_gateway", tables.m_GateWay.Count), ("2_goldbox", tables.m_GoldBoxStage.Count),
            ("4_daily_reward", tables.m_DailyReward.Count), ("5_store", tables.m_ShopList.Count),
            ("6_foodcar", tables.m_Foodtruck.Count), ("7_mission", tables.m_missiongold.Count),
            ("8_buyprice", tables.m_buyprice.Count), ("9_gpgs", tables.m_achivement.Count),
            ("11_freecoin", tables.m_FreeRewardlist.Count), ("12_specialitem", tables.m_packageitem.Count),
            ("13_freeBox", tables.m_FreeBoxlist.Count), ("14_adbonus", tables.m_ADPresents.Count),
        ];

        // A loader stops at an empty or broken row, so a bad line in the middle shows up here as
        // fewer rows than the file has lines.
        Assert.All(loaded, table => Assert.Equal(File.ReadAllLines(DataManager.ResourceFile("Table/" + table.File)).Length, table.Rows));
    }

    [Fact]
    public void Rows_that_are_found_by_position_are_in_place()
    {
        Assert.Equal(9, tables.m_ShopList.Count);
        Assert.Equal(11, tables.m_DailyReward.Count);
        Assert.Equal(8, tables.m_packageitem.Count);
        // The end of a range is exclusive: rows 1 to 3 are "continue", 4 to 6 "booster" and 7 to 9
        // "star".
        Assert.All(tables.m_buyprice[1..4], row => Assert.Equal("continue", row.type));
        Assert.All(tables.m_buyprice[4..7], row => Assert.Equal("booster", row.type));
        Assert.All(tables.m_buyprice[7..10], row => Assert.Equal("star", row.type));
        Assert.Equal("gate", tables.m_buyprice[13].type);
    }

    [Fact]
    public void Achievements_stand_by_type_in_rising_order()
    {
        // GroupBy also gathers scattered rows, so these counts do not show that a type's rows
        // stand together; the comparison with the sorted list does.
        Assert.Equal([7, 9, 5, 8], tables.m_achivement.GroupBy(row => row.type).Select(type => type.Count()));
        Assert.Equal(tables.m_achivement.OrderBy(row => row.type).ThenBy(row => row.value), tables.m_achivement);
    }

    [Fact]
    public void Booster_rewards_name_real_boosters()
    {
        const int booster = 1;

        // The tables number boosters differently: from 0 to 2 here, from 1 to 3 in the free
        // rewards, and as text ending in 01, 02 or 03 in the free boxes.
        Assert.All(tables.m_DailyReward.Where(row => row.type == booster), row => Assert.InRange(row.reward1, 0, 2));
        Assert.All(tables.m_FreeRewardlist.Where(row => row.type == booster), row => Assert.InRange(row.kind, 1, 3));
        Assert.All(tables.m_FreeBoxlist.Where(row => row.type == booster), row => Assert.Matches(@"^\D*0[123]$", row.kind));
        Assert.All(tables.m_missiongold, row => Assert.Equal(2, row.item.Count(count => count > 0)));
    }

    [Fact]
    public void Weights_are_percentages_for_every_setting_and_outcome()
    {
        AssertPercentages(new MysteryData().List_Prob, DataManager.LoadMysteryData()!.List_Prob);
        AssertPercentages(new S_TreeData().List_Prob, DataManager.LoadSTreeData()!.List_Prob);

        static void AssertPercentages(List<int[]> blank, List<int[]> shipped)
        {
            // The blank object gives the expected number of rows and their lengths. Without this,
            // a missing row would go unnoticed, as the sums look only at rows that were loaded.
            Assert.Equal(blank.Select(row => row.Length), shipped.Select(row => row.Length));
            Assert.All(shipped, row => Assert.Equal(100, row.Sum()));
        }
    }
}
