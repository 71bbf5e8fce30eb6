namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>Flies to the most useful cell and bursts it, setting off there the blast of kind <paramref name="combine"/>.</summary>
    /// <param name="cargo">The picture of the block that it carries.</param>
    public void Ability_Butterfly(Board bd, ColorType color, ItemType combine, string? cargo = null) =>
        StartRoutine(Co_Ability_Butterfly(bd, color, combine, cargo));

    /// <summary>Three flights.</summary>
    /// <param name="bd">Not read, nor is <paramref name="color"/>: the flights start from the swap and take its colours.</param>
    public void Ability_ButterflyButterfly(Board bd, ColorType color)
    {
        var (dragged, target) = (Item.Swap_A.m_Color, Item.Swap_B.m_Color);
        ClearSwapCells(CellA, CellB);
        foreach (var flight in (ReadOnlySpan<ColorType>)[dragged, dragged, target])
            Ability_Butterfly(CellB, flight, ItemType.Butterfly);
    }

    public void Ability_LineXButterfly() => Carry(ItemType.Line_X);

    public void Ability_LineYButterfly() => Carry(ItemType.Line_Y);

    public void Ability_CrossButterfly() => Carry(ItemType.Line_C);

    /// <param name="board">Not read: the bomb and the butterfly are the swap's.</param>
    public void Ability_BombButterfly(Board board) => Carry(ItemType.Bomb);

    /// <summary>Finds the goal and takes off, all at once; the arrival comes with the end of the flight.</summary>
    IEnumerator<Wait> Co_Ability_Butterfly(Board bd, ColorType color, ItemType combine, string? cargo)
    {
        var carriesJam = bd.m_IsJamBoard;
        if (GetFlyTargetBoard(carriesJam) is not { } goal)
            yield break;

        var flyer = (ButterFlyItem)bd.CreateItem(ItemType.Butterfly, color);
        flyer.Animation_Idel();
        flyer.Cargo.Sprite = cargo;
        m_EffectMgr.ButterflyEffect(flyer.Node, color);
        Sound.Play(Sounds.ButterflyReady);
        var reservation = new CellReservation(goal);
        flyer.FlyTo(goal.GetBoardPos(), () =>
        {
            reservation.Release();
            if (carriesJam)
                goal.JamPanelCreate(0);
            Alight(flyer, goal, combine);
        }).Holding(reservation.Hold);
        yield return Wait.NextFrame;
    }

    void Carry(ItemType blast)
    {
        var (carried, butterfly) = Item.Swap_A.m_ItemType == blast ? (Item.Swap_A, Item.Swap_B) : (Item.Swap_B, Item.Swap_A);
        ClearSwapCells(butterfly.m_Board);
        Ability_Butterfly(CellB, butterfly.m_Color, blast, carried.m_SpriteRender.Sprite);
    }

    void Alight(ButterFlyItem flyer, Board goal, ItemType carried)
    {
        var color = flyer.m_Color;
        if (carried == ItemType.Bomb)
        {
            var reservation = new CellReservation(goal);
            Own(reservation.Hold);
            flyer.Node.Scale = 1;
            Ability_Bomb(goal, flyer, range: 1, () =>
            {
                reservation.Release();
                Hit();
            });
            return;
        }

        Hit();
        switch (carried)
        {
            case ItemType.Line_X: StartRoutine(Co_Ability_LineX(goal, color)); break;
            case ItemType.Line_Y: StartRoutine(Co_Ability_LineY(goal, color)); break;
            case ItemType.Line_C: StartRoutine(Co_Ability_Cross(goal, color)); break;
        }

        void Hit()
        {
            Strike(goal, comboScore: true);
            m_EffectMgr.PounderEffect(goal.GetBoardPos(), color);
            ObjectPool.Instance.Restore(flyer.Node);
        }
    }
}
