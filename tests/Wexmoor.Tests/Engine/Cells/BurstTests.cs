/*
 * Plays one-row stages written as sketches and checks what a burst leaves behind in blocks, layers
 * and log. A swap usually makes three reds in a row, and the play's Blocks text then shows the
 * outcome with a dash for an empty cell. OfferOnly edits the prize table of the running game, so
 * it must follow Play.Stage and come before the burst.
 */
namespace Wexmoor.Tests.Engine;

public sealed class BurstTests
{
    [Theory]
    [InlineData(MysteryItemType.XLine, "lxR", null, 0)]
    [InlineData(MysteryItemType.Rainbow_Ice, "rainbow", PanelType.Ice_Cage, 1)]
    [InlineData(MysteryItemType.Bread3, "-", PanelType.Bread_Block, 3)]
    [InlineData(MysteryItemType.Normal_Lolly, "R", PanelType.Lolly_Cage, 1)]
    [InlineData(null, "R", null, 0)]
    public void A_mystery_box_turns_into_the_prize_that_its_table_draws(MysteryItemType? prize, string block, PanelType? layer, int defence)
    {
        using var play = Play.Stage("mysteryR R G R");
        OfferOnly(play, prize);
        play.Swap((3, 0), (2, 0));

        Assert.Equal($"{block} - - G", play.Blocks);
        // The layer last in the list is compared; a cell without layers yields null and 0, as the
        // plain prizes expect.
        var top = play.Cell(0, 0).m_ListPanel.LastOrDefault();
        Assert.Equal((layer, defence), (top?.m_PanelType, top?.Defence ?? 0));
    }

    [Fact]
    public void A_goal_that_fails_to_count_is_logged_with_its_cell_and_the_fault_goes_on()
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 5));
        // The added goals are as many as oder_speed has entries, which pushes the red goal's index
        // just past the array's end.
        var missions = MissionManager.Instance;

        // The red goal moves to a slot that has no flight order, so that a red block's report fails.
        missions.List_MsInfo_PC.InsertRange(0, missions.oder_speed.Select(_ => new MissionInfo(MissionType.OrderN, MissionKind.Blue, 0)));

        Assert.Throws<IndexOutOfRangeException>(() => play.Swap((3, 0), (2, 0)));
        // The log must name cell 0:0 even though the exception goes on to the caller.
        Assert.Equal(["머지??0:0", "andjt"], play.Game.Logged.Select(entry => entry.Line).SkipWhile(line => !line.StartsWith("머지??")).Take(2));
    }

    [Fact]
    public void On_a_belt_the_prize_is_never_a_layer()
    {
        using var play = Play.Stage("mysteryR G");
        OfferOnly(play, MysteryItemType.Bread1);
        // The prize table offers nothing but bread, a layer. On a belt cell the change must
        // therefore fall back to a plain block of the given colour.
        play.Cell(0, 0).m_IsConveyerBeltBoard = true;
        play.Cell(0, 0).MysteryChange(ColorType.RED);

        Assert.Equal("R G", play.Blocks);
    }

    [Fact]
    public void A_block_that_bursts_from_beside_spares_its_floor_and_its_own_neighbours()
    {
        using var play = Play.Stage("donut wafer+donut R R G R");
        play.Swap((5, 0), (4, 0));

        // The swap lines up reds in columns 2 to 4. The donut beside them bursts, but its floor
        // keeps its 1 and the donut at column 0 stays.
        Assert.Equal(("donut - - - - G", 1), (play.Blocks, play.Defence(1, 0, PanelType.Wafer_floor)));
    }

    [Fact]
    public void A_blast_tests_a_cell_only_when_its_delay_is_over()
    {
        using var play = Play.Stage("wafer+R G");
        var cell = play.Cell(0, 0);
        cell.Brust(rangebrust: true, delay: 0.2f, sound: false, comboscore: false, ItemType.None);
        Assert.False(cell.m_ItemBrusting);

        // The block goes before the delay of 0.2 is over. The blast must then find the cell empty
        // and strike the floor.
        cell.ItemDestroy();
        play.Settle();
        Assert.Null(play.Defence(0, 0, PanelType.Wafer_floor));
    }

    /// <summary>
    /// Leaves weight on the column whose number equals the prize. With null no column matches, so
    /// the whole row becomes 0 and the box yields a plain block.
    /// </summary>
    static void OfferOnly(Play play, MysteryItemType? prize)
    {
        var weights = ItemManager.Instance.m_MysteryData!.List_Prob[(int)Match.m_CSD.Mystery_SettingType];
        for (var column = 0; column < weights.Length; column++)
            weights[column] = column == (int?)prize ? 1 : 0;
    }
}
