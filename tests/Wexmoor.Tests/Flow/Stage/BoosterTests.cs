namespace Wexmoor.Tests.Flow;

public sealed class BoosterTests
{
    const string Nine = "R G B / G R Y / B Y R";

    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    [Theory]
    [InlineData(CashItem.Hammer, "R G B / G - Y / B Y R")]
    [InlineData(CashItem.Bomb, "R - B / - - - / B - R")]
    [InlineData(CashItem.Lightning, "- G B / G - Y / B Y -")]
    public void A_booster_is_paid_for_at_the_tap_and_costs_no_move(CashItem booster, string left)
    {
        using var play = Play.Stage(Nine);
        play.Game.Tap(ControlNames.Boosters[(int)booster]);
        play.Tap(1, 1);
        Assert.Equal((1, "1"), (SecurityPrefs.GetInt(PrefKeys.Item((int)booster)), Hud.List_CashItemLabel[(int)booster].Text));
        Assert.Equal(Nine, play.Blocks);

        play.Game.RunUntil(() => !Hud.IsBoosterInUse);
        play.Settle();

        // The blocks that are left have fallen, so their places are not compared.
        Assert.Equal(left.Order(), play.Blocks.Order());
        Assert.Equal((20, 1, 1), (play.MovesLeft, Hud.CashUseCnt[(int)booster], Hud.CashUseCnt.Sum()));
    }

    /// <summary>
    /// A hammer is refused where it would change nothing, as the lightning is on a block without a colour: it stays selected,
    /// and the next tap that does count spends it.
    /// </summary>
    [Theory]
    [InlineData("_", false)]
    [InlineData("wall", false)]
    [InlineData("source", false)]
    [InlineData("@food", false)]
    [InlineData("@key,time", false)]
    [InlineData("ring", false)]
    [InlineData("churn", false)]
    [InlineData("bread2", true)]
    public void A_hammer_is_spent_only_where_it_changes_something(string layer, bool spent)
    {
        using var play = Play.Stage($"R {layer} B / G R Y / B Y R");
        var before = play.Blocks;
        play.Game.Tap(ControlNames.C_Item1);
        play.Tap(1, 0);
        play.Game.Run(1);
        play.Settle();

        var (selected, left) = spent ? (CashItem.None, 1) : (CashItem.Hammer, 2);
        Assert.Equal((selected, left, left), (Hud.SelectCashItem, Progress.MyItemCnt[0], SecurityPrefs.GetInt(PrefKeys.Item(0))));
        Assert.Equal((before, spent ? 1 : 0, spent ? 1 : null), (play.Blocks, Hud.CashUseCnt[0], play.Defence(1, 0, PanelType.Bread_Block)));
        if (spent)
            return;

        play.Tap(0, 0);
        play.Game.RunUntil(() => !Hud.IsBoosterInUse);
        play.Settle();
        Assert.Equal((CashItem.None, 1, 1, null), (Hud.SelectCashItem, Progress.MyItemCnt[0], Hud.CashUseCnt[0], play[0, 0]));
    }

    /// <summary>
    /// A warp, a food exit and a bear den lie on an edge of their cell, over the hole beside it. The hammer is refused on a hole,
    /// so a tap there that reached the marker's cell would spend it on that cell's block.
    /// </summary>
    [Theory]
    [InlineData("R in1+G B / Y _ R / out1+B G Y", 1, 1)]
    [InlineData("R _ B / Y out1+G R / in1+B G Y", 1, 0)]
    [InlineData("R exit+G B / Y _ R / B G Y", 1, 1)]
    [InlineData("R den+G B / Y _ R / B G Y", 1, 1)]
    public void A_booster_plays_on_the_cell_under_the_pointer_beside_a_marker(string picture, int holeX, int holeY)
    {
        using var play = Play.Stage(picture);
        var before = play.Blocks;
        foreach (var cell in Enumerable.Range(0, 3).SelectMany(y => Enumerable.Range(0, 3).Select(x => play.Cell(x, y))))
            Assert.All(PointsIn(cell), point => Assert.Equal(cell, CellUnder(point)));

        play.Game.Tap(ControlNames.C_Item1);
        play.Tap(holeX, holeY);
        play.Game.Run(1);
        play.Settle();
        Assert.Equal((CashItem.Hammer, 2, before), (Hud.SelectCashItem, Progress.MyItemCnt[0], play.Blocks));
    }

    /// <summary>
    /// A layer on four cells, among blocks whose colours tell which row and column a bomb shot through: red and yellow in the
    /// layer's two rows, green and blue above and below its two columns. The layer as a whole takes the hit, and the bomb's lines
    /// start from the quarter under the pointer, so that with a cake the quarter across from it is the one left whole.
    /// </summary>
    [Theory]
    [InlineData("jewels", 1, 1, "R R G G")]
    [InlineData("jewels", 2, 1, "R R B B")]
    [InlineData("jewels", 1, 2, "Y Y G G")]
    [InlineData("jewels", 2, 2, "Y Y B B")]
    [InlineData("cake", 1, 1, "R R G G")]
    [InlineData("cake", 2, 1, "R R B B")]
    [InlineData("cake", 1, 2, "Y Y G G")]
    [InlineData("cake", 2, 2, "Y Y B B")]
    public void A_bomb_plays_on_the_quarter_under_the_pointer(string layer, int x, int y, string shot)
    {
        using var play = Play.Stage($"P G B O / R {layer} . R / Y . . Y / O G B P");
        var before = play.Blocks;
        foreach (var cell in Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 4).Select(column => play.Cell(column, row))))
            Assert.All(PointsIn(cell), point => Assert.Equal(cell, CellUnder(point)));

        play.Game.Tap(ControlNames.C_Item2);
        play.Tap(x, y);
        play.Game.RunUntil(() => !Hud.IsBoosterInUse);
        play.Settle();
        Assert.Equal(Colours(before), Colours($"{play.Blocks} {shot}"));

        (int X, int Y)[] quarters = [(1, 1), (2, 1), (1, 2), (2, 2)], across = layer == "cake" ? [(3 - x, 3 - y)] : [];
        Assert.Equal(across, quarters.Where(at => play.Cell(at.X, at.Y).GetPanel<CakePanel>() is { Defence: 3 }));
        Assert.Equal(layer == "cake" ? null : 1, play.Cell(1, 1).GetPanel<JewelTreePanel>()?.JewelCnt);

        static string Colours(string blocks) => string.Concat(blocks.Where(char.IsAsciiLetterUpper).Order());
    }

    /// <summary>The interface covers a few of the holes at the bottom of the board, where a tap does not reach the board at all.</summary>
    [Fact]
    public void On_every_shipped_stage_a_tap_on_a_cell_reaches_that_cell()
    {
        using var game = HeadlessGame.Start(cleared: Campaign.LastStage);
        List<string> passedOn = [];
        foreach (var number in Enumerable.Range(1, Campaign.LastStage).Concat(Enumerable.Range(10001, 5)))
        {
            new BoardDriver(game).Begin(number, () => DataManager.LoadStageForPlay(number), seed: 1);
            passedOn.AddRange(Match.m_ListBoard
                .Where(cell => PointsIn(cell).Any(point => CellUnder(point) is { } reached && reached != cell))
                .Select(cell => $"{cell} of stage {number}"));
        }
        Assert.Empty(passedOn);
    }

    /// <summary>The middle and the corners of a cell, a little inside its edges, where they lie on the picture.</summary>
    static IEnumerable<Vector2> PointsIn(Board cell)
    {
        const float Inside = 0.45f * MatchDefine.BoardWidth;
        var camera = Camera.Showing(cell.Node)!;
        float[] offsets = [-Inside, 0, Inside];
        return offsets.SelectMany(x => offsets.Select(y => camera.WorldToScreen(cell.Node.Position + new Vector3(x, y, 0))))
            .Where(Screen.Picture.Contains);
    }

    static Board? CellUnder(Vector2 point) =>
        Input.HitTest(point)?.Node is { } hit ? hit.Find<Item>()?.m_Board ?? hit.Find<Panel>()?.m_Board : null;

    [Fact]
    public void The_board_takes_no_swap_while_a_scene_plays()
    {
        using var play = Play.Stage("R R G R B");
        play.Game.Tap(ControlNames.C_Item1);
        play.Tap(4, 0);
        play.Drag((3, 0), (2, 0));
        play.Game.Run(2);
        Assert.Equal("R R G R -", play.Blocks);

        play.Swap((3, 0), (2, 0));
        Assert.Equal("- - - G -", play.Blocks);
    }

    [Fact]
    public void A_selection_outlasts_a_useless_tap_and_ends_by_its_own_button_only()
    {
        using var play = Play.Stage("R donut bread");
        var hammer = HeadlessApp.PointOf(HeadlessApp.Tappable(ControlNames.C_Item1)!);
        play.Game.Tap(ControlNames.C_Item3);
        play.Tap(1, 0);
        play.Tap(2, 0);
        play.Game.Tap(hammer);
        Assert.Equal(CashItem.Lightning, Hud.SelectCashItem);

        play.Game.Tap(ControlNames.C_Item3);
        play.Tap(0, 0);
        Assert.Equal([2, 2, 2], Progress.MyItemCnt);
        Assert.False(Hud.UI_Block.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_does_not_reach_into_the_next_play(bool tapped)
    {
        using var play = Play.Stage("R R G R");
        play.Game.Tap(ControlNames.C_Item1);
        if (tapped)
            play.Tap(0, 0);

        play.Begin("R R G R");
        play.Swap((3, 0), (2, 0));
        Assert.Equal(("- - - G", tapped ? 1 : 2, 0), (play.Blocks, Progress.MyItemCnt[0], Hud.CashUseCnt[0]));
    }

    [Fact]
    public void A_booster_is_locked_below_its_stage_and_marked_there_until_first_selected()
    {
        using var play = Play.Stage(Nine, number: 25, prepare: _ => SecurityPrefs.SetBool(PrefKeys.ItemTutorial(3), false));
        play.Game.Tap(ControlNames.C_Item3);
        Assert.Equal((CashItem.None, false), (Hud.SelectCashItem, Hud.List_CashItemLabel[2].IsRunning));

        play.Begin(Nine, number: 26);
        Assert.Equal([false, false, true], Hud.List_CashItemUnLockEffect.Select(mark => mark.Active));
        play.Game.Tap(ControlNames.C_Item3);
        Assert.True(SecurityPrefs.GetBool(PrefKeys.ItemTutorial(3)));

        play.Begin(Nine, number: 26);
        Assert.DoesNotContain(Hud.List_CashItemUnLockEffect, mark => mark.Active);
    }

    [Fact]
    public void A_booster_that_has_run_out_is_sold_in_threes_or_leads_to_the_shop()
    {
        using var play = Play.Stage(Nine, prepare: _ => SecurityPrefs.SetInt(PrefKeys.Item(1), 0));
        Assert.True(Hud.List_CashItemPlus[1].Active);
        play.Game.Tap(ControlNames.C_Item2);
        play.Game.AwaitPopup(Popups.BoosterBuy);
        var price = Popups.Get<ItemBuyPop>(Popups.BoosterBuy).itemprice;

        Progress.MyGold = price - 1;
        play.Game.Tap(ControlNames.Buy);
        play.Game.AwaitPopup(Popups.Shop);
        Assert.Equal((price - 1, 0), (Progress.MyGold, Progress.MyItemCnt[1]));
        play.Game.Press(Key.Escape);
        play.Game.AwaitPopup(Popups.BoosterBuy);

        // A second tap, while the popup closes, buys nothing.
        Progress.MyGold = 2 * price;
        var buy = HeadlessApp.PointOf(HeadlessApp.Tappable(ControlNames.Buy)!);
        play.Game.Tap(buy);
        play.Game.Tap(buy);
        play.Game.RunUntil(() => HeadlessGame.TopPopup is null);
        Assert.Equal((price, 3), (StoredGold, SecurityPrefs.GetInt(PrefKeys.Item(1))));
        Assert.Equal(("3", false, CashItem.None), (Hud.List_CashItemLabel[1].Text, Hud.List_CashItemPlus[1].Active, Hud.SelectCashItem));
    }

    [Fact]
    public void A_bomb_left_to_itself_rises_burns_down_and_hides()
    {
        using var play = Play.Stage(Nine);
        var bomb = BoosterTemplates.Bomb.Instantiate(Hud.Node).Get<Cash_Bomb>();
        play.Game.Run(1.4f);
        Assert.Equal(Cash_Bomb.RiseSpeed * Cash_Bomb.RiseSeconds, bomb.Node.Position.Y, tolerance: 0.01f);
        Assert.True(bomb.IsRunning);

        play.Game.Run(0.25f);
        Assert.Equal((false, "bomb_01", "cbomb_01"), (bomb.IsRunning, bomb.m_bomb.Sprite, bomb.Node.Get<Image>().Sprite));
    }
}
