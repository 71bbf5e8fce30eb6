namespace Wexmoor.Blocks;

/// <summary>A tree on four cells that stays for the whole stage. Each hit grows a jewel, and the fourth throws four blocks.</summary>
public sealed class JewelTreePanel : Panel
{
    const float GrowSeconds = 0.3f;
    const float ChimeDelay = 0.2f;
    const float RipeSeconds = 0.5f;
    const float FlightSeconds = 0.8f;
    const float FlightScale = 2;

    public IReadOnlyList<Image> m_ListJewel = [];
    public int JewelCnt;

    /// <summary>It is busy with a hit, and takes no other.</summary>
    public bool isCo_Jewel;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        isCo_Jewel = false;
        Jewel_Init();
    }

    /// <summary>No hit ever counts as taken, but the cell that was hit holds the turn until the tree has done.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (isCo_Jewel)
            Complete(false, this);
        else
            StartRoutine(Co_JewelProcess(Complete));
    }

    void Jewel_Init()
    {
        JewelCnt = 0;
        foreach (var jewel in m_ListJewel)
            jewel.Node.Active = false;
    }

    IEnumerator<Wait> Co_JewelProcess(Action<bool, Panel> complete)
    {
        // The hit that grows a jewel ends with the routine, also when the routine is stopped, and frees the tree for the next.
        isCo_Jewel = true;
        using var growing = Routine.Owned(MatchManager.Holds.Take("jewel tree", m_Board).WhenClosed(() =>
        {
            isCo_Jewel = false;
            complete(false, this);
        }));
        var jewel = m_ListJewel[JewelCnt++].Node;
        (jewel.Active, jewel.Scale) = (true, 0);
        jewel.TweenScale(1, GrowSeconds).Ease(Ease.Linear);
        Effects.JewelTreeEffect(jewel.Position);
        yield return Wait.Seconds(ChimeDelay);

        Sound.Play(Sounds.CreBremo2);
        yield return Wait.Seconds(GrowSeconds);

        if (JewelCnt == Stage.JewelCount)
            yield return Wait.For(Co_Throw());
        growing.Close();
    }

    IEnumerator<Wait> Co_Throw()
    {
        Jewel_Init();
        var blocks = m_ListJewel.Select(Ripen).ToList();
        Sound.Play(Sounds.Transform);
        yield return Wait.Seconds(RipeSeconds);

        var throws = blocks.Zip(Match.GetNormalItemBoards(Stage.JewelCount)).ToList();
        Sound.Play(Sounds.BlockChange);
        var landings = new List<Hold>(throws.Count);
        foreach (var (block, target) in throws)
        {
            target.AwaitBlock();
            var landing = MatchManager.Holds.Take("jewel's flight", target);
            this.Sequence().Fly(block, target, FlightSeconds, FlightScale).Holding(landing);
            landings.Add(landing);
        }
        yield return Wait.Until(() => landings.TrueForAll(static landing => !landing.IsOpen));

        foreach (var (block, target) in throws)
            Plant(block, target);
        Sound.Play(Sounds.Transform);
        blocks.ForEach(block => block.Destroy());
    }

    Item Ripen(Image jewel, int index)
    {
        var stage = Match.m_CSD;
        var block = m_Board.CreateItem(stage.JewelTreeItem[index], stage.JewelTreeItemColor[index]);
        block.Node.Position = jewel.Node.Position - Vector3.UnitZ;
        block.Node.LocalScale = jewel.Node.LocalScale;
        Effects.ItemChangeEffect(block.Node.Position);
        return block;
    }

    static void Plant(Item thrown, Board target)
    {
        target.GenItem(thrown.m_ItemType, thrown.m_Color);
        Effects.ItemChangeEffect(target.GetBoardPos());
        target.m_ItemBrusting = target.m_DropAnim = false;
        target.m_MatchingCheck = true;
    }
}
