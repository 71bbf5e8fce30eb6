namespace Wexmoor.Blocks;

public abstract partial class Item
{
    /// <summary>The frames that a block may rest between two side drops which still count as one run.</summary>
    const int SideDropGrace = 2;

    public readonly ItemDrop m_ItemDrop = new();

    /// <summary>It has just been spawned and is still growing.</summary>
    public bool m_CreateAnim;

    /// <summary>The warps that it has passed in this cascade.</summary>
    public int m_WarpPassCount;

    /// <summary>The cells that it has fallen in this cascade.</summary>
    public int CellsFallen;

    Maskable maskable = null!;
    Routine? sideDropWatch;
    int permissibleFrame = SideDropGrace;

    /// <summary>Whether holes, warps and belt ends hide it. At rest they do not, so that a pulse is never cut off.</summary>
    public bool IsTravelling { get => maskable.Enabled; set => maskable.Enabled = value; }

    bool IsDropAnimCheck => sideDropWatch is { IsRunning: true };

    /// <summary>Moves the block one cell on, once it has grown. The cell runs this routine.</summary>
    /// <param name="bd">The cell that it moves into; none when it leaves through a warp.</param>
    public IEnumerator<Wait> DropAnim(Vector3 des, bool Create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        var use = Use;
        IsTravelling = true;
        while (m_CreateAnim && Use == use && Node.Active)
            yield return Wait.NextFrame;

        if (Use != use || !Node.Active)
        {
            // The block went meanwhile. Release its cell, unless another block has taken the cell over.
            Log.Info($"{Node.Position}");
            if (bd is { IsItemExist: false })
                onComplete?.Invoke();
            yield break;
        }

        if (side)
            StartDropAnimCheck();
        else
            StopDropAnimCheck();
        StartRoutine(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, Land, drop_Dir));

        void Land()
        {
            IsTravelling = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>Ends the run of side drops, each of which starts faster than the one before.</summary>
    public void StopDropAnimCheck()
    {
        if (!IsDropAnimCheck)
            return;
        sideDropWatch!.Stop();
        m_ItemDrop.consecutively = 0;
    }

    void StartDropAnimCheck()
    {
        m_ItemDrop.consecutively++;
        permissibleFrame = SideDropGrace;
        if (!IsDropAnimCheck)
            sideDropWatch = StartRoutine(DropAnimCheck());
    }

    IEnumerator<Wait> DropAnimCheck()
    {
        while (permissibleFrame >= 0)
        {
            yield return Wait.EndOfFrame;
            if (!m_Board.m_DropAnim)
                permissibleFrame--;
        }
        m_ItemDrop.consecutively = 0;
    }

    void ResetFall()
    {
        m_ItemDrop.Init();
        m_WarpPassCount = CellsFallen = m_ItemDrop.consecutively = 0;
        IsTravelling = false;
    }
}
