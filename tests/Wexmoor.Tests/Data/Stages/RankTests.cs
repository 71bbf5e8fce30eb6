namespace Wexmoor.Tests.Data.Stages;

/// <summary>
/// Stage files name a value of these enumerations by its rank among the values, so a value put in between, or taken out,
/// makes every shipped stage and every stage saved in the editor read as something else, with no error at all.
/// </summary>
public sealed class RankTests
{
    /// <summary>The ranks that stored stage files hold, each enumeration with its letter; a value may only be added after the last.</summary>
    public static TheoryData<string, char, string> Stored => new()
    {
        {
            nameof(ItemType), 'I', """
                None Normal Butterfly Line_X Line_Y Line_C Bomb Rainbow CondItem_Last Donut Spiral JellyBear TimeBomb Mystery Chameleon
                JellyMon Ghost Key BonusCross BonusBomb Misson_Food1 Misson_Food2 Misson_Food3 Misson_Food4 Misson_Food5 Misson_Food6
                """
        },
        {
            nameof(PanelType), 'P', """
                JellyBearStart FoodArrive Warp_Out Warp_In Creator_Key_TimeBomb Creator_Key_Food Creator_Key Creator_Sprial_TimeBomb
                Creator_Food_TimeBomb Creator_Food_Sprial Creator_TimeBomb Creator_Sprial Creator_Food Bottle_Cage Ice_Cage Lolly_Cage
                Fixed_Block Bread_Block IceCream_Creator IceCream_Block ConveyerBelt Cake_A Cake_B Cake_C Cake_D Cracker S_Tree MagicColor
                Ring JewelTree_A JewelTree_B JewelTree_C JewelTree_D Jam Wafer_floor Stele_Hide Stele Creator_Empty Default_Full Default_Empty
                """
        },
        { nameof(ColorType), 'C', "None RED YELLOW GREEN BLUE PURPLE ORANGE Rnd" },
        {
            nameof(MysterySettingType), 'M', """
                Mystery_Basic Mystery_Easy Mystery_Normal Mystery_Hard Mystery_Bremo Mystery_Special Mystery_Icecream
                Mystery_IceCreamCreator Mystery_Bear Mystery_Last_Test
                """
        },
        {
            nameof(MysteryItemType), 'T', """
                Normal Line Bomb XLine Rainbow Normal_Ice Line_Ice Bomb_Ice XLine_Ice Rainbow_Ice Bread1 Bread2 Bread3 Bread4 Bread5
                IceCream JellyBear Spiral TimeBomb Normal_Lolly Chameleon Last
                """
        },
        { nameof(ConveyerBeltDir), 'B', "Left Top Right Bottom" },
        { nameof(ConveyerBeltType), 'E', "Start Mid End" },
        {
            nameof(MissionKind), 'A', """
                None Red Yellow Green Blue Purple Orange Donut Spiral Bread LollyCage IceCage Cracker Bottle S_Tree Line Line_Line Cross
                Cross_Line Cross_Cross Bomb Bomb_Line Bomb_Cross Bomb_Bomb Rainbow Rainbow_Line Rainbow_Cross Rainbow_Bomb Rainbow_Rainbow
                TimeBomb Wafer StrawberryCake ChocolatePiece MintCake Parfait WhiteCake Hamburger Bear IceCream Jam Stele Score
                """
        },
        { nameof(MissionType), 'D', "OrderN OrderS Wafer Food Bear IceCream Jam Stele Score" },
        { nameof(SQR_DIR), 'S', "NONE TOP BOTTOM LEFT RIGHT TOPRIGHT TOPLEFT BOTTOMLEFT BOTTOMRIGHT" },
    };

    /// <summary>Reads each token back through the stage files' own reader, so that the ranks are those that a file meets.</summary>
    [Theory]
    [MemberData(nameof(Stored))]
    public void No_stored_rank_moves(string enumeration, char letter, string names)
    {
        var stored = names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        List<string> read = [];
        while (NameOf(read.Count, letter) is { } name)
            read.Add(name);

        var moved = stored.Select((name, rank) => (name, rank)).FirstOrDefault(entry => read.ElementAtOrDefault(entry.rank) != entry.name);

        Assert.True(moved.name is null, moved.name is null ? "" : read.IndexOf(moved.name) is var now and >= 0
            ? $"{enumeration}: {(now > moved.rank ? "a kind was put before" : "a kind was taken out before")} {moved.name}: every stage file would be misread"
            : $"{enumeration}: {moved.name} is gone: every stage file would be misread");
    }

    /// <summary>The name that a token stands for, without its quotes, or null if the token stands for none.</summary>
    static string? NameOf(int rank, char letter)
    {
        var token = $"\"{rank}{letter}\"";
        var name = DataManager.IntToEnum(token);
        return name == token ? null : name.Trim('"', '\\');
    }
}
