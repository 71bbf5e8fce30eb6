namespace Wexmoor.Blocks;

// The gesture on the board: down on one block, a slide onto another, and the release, which goes to the first.
public abstract partial class Item
{
    /// <summary>The block that the drag began on. The pair stays set after the swap, for the combinations to read.</summary>
    public static Item Swap_A = null!;

    /// <summary>The block that the drag went onto.</summary>
    public static Item Swap_B = null!;

    /// <summary>A drag is under way.</summary>
    public static bool SwitchStart;

    /// <summary>The present touch has reached a second block or aimed a booster, and so is no tap.</summary>
    public static bool SwitchingTouch;

    protected static bool TakesTouch => m_MatchMgr.IsAwaitingMove;

    public bool CheackNeighbor(Item _item) =>
        m_Board.Top?.m_Item == _item || m_Board.Bottom?.m_Item == _item || m_Board.Left?.m_Item == _item || m_Board.Right?.m_Item == _item;

    internal static void ResetGesture()
    {
        Swap_A = Swap_B = null!;
        SwitchStart = SwitchingTouch = false;
    }

    protected virtual void OnTouchRelease()
    {
        SwitchStart = false;
        if (TakesTouch && m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
            JellyMon.JellyMonDrop(m_Board);
    }

    void Listen(HitArea area)
    {
        area.Pressed += OnTouchDown;
        area.SlidOver += OnSlideOver;
        area.Released += OnTouchRelease;
    }

    void OnTouchDown()
    {
        if (!TakesTouch || SwitchStart)
            return;
        if (m_MatchMgr.m_TouchState == TouchState.CashItemUse)
        {
            SwitchingTouch = true;
            m_UIMgr.CashItemUse(m_Board);
            return;
        }
        (Swap_A, SwitchingTouch) = (this, false);
        SwitchStart = m_MatchMgr.m_TouchState == TouchState.Switching;
    }

    void OnSlideOver()
    {
        if (!TakesTouch || !SwitchStart || m_MatchMgr.m_TouchState != TouchState.Switching || !Swap_A.CheackNeighbor(this))
            return;
        (Swap_B, SwitchStart, SwitchingTouch) = (this, false, true);
        m_MatchMgr.Switching(Swap_A, Swap_B);
    }
}
