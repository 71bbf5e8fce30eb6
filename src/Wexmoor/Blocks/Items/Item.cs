namespace Wexmoor.Blocks;

/// <summary>A block: the one piece that a cell holds. Blocks are pooled, and every use begins with <see cref="Init"/>.</summary>
public abstract partial class Item : Component
{
    const float UsualDestroyTime = 0.25f;

    /// <summary>The looks by colour, or by state for a kind without colour.</summary>
    public IReadOnlyList<string> List_KindSprite = [];

    public int CreateScore;
    public int DestoryScore;
    public bool Match = true;
    public bool Switch = true;
    public bool Drop = true;
    public bool m_Brust = true;

    /// <summary>Bursts when a neighbour does.</summary>
    public bool ArountBrust;

    /// <summary>Has a successor of its own, so that a match leaves no special in its place.</summary>
    public bool HaveNextItem;

    public Image m_SpriteRender = null!;
    public Board m_Board = null!;
    public ItemType m_ItemType;
    public ColorType m_Color;

    /// <summary>Belongs to the kind, and travels with the copies that belts and warps make.</summary>
    public int m_Value;

    /// <summary>The partner of the latest combination.</summary>
    public ItemType m_Conbinetype = ItemType.None;

    /// <summary>The latest partner other than none.</summary>
    public ItemType m_CombineType = ItemType.None;

    public bool m_BrustEffect = true;
    public bool m_BrustScore = true;
    public bool m_BrustSound = true;

    /// <summary>Its burst reaches the neighbours that take side hits.</summary>
    public bool m_BrustArround = true;

    /// <summary>The seconds from hiding a burst block to finishing its cell.</summary>
    public float ItemDestoryTime = UsualDestroyTime;

    /// <summary>The skip of the bonus time has frozen it.</summary>
    public bool m_SkipBust;

    /// <summary>Rises with every use, so that whoever waited for the block can tell that it is another one by now.</summary>
    public int Use { get; private set; }

    protected static MatchManager m_MatchMgr => MatchManager.Instance;

    protected static UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    protected static EffectManager m_EffectMgr => EffectManager.Instance;

    protected static AbilityManager m_AbilityMgr => AbilityManager.Instance;

    protected Vector3 CellPosition => m_Board.GetBoardPos();

    /// <param name="copy">It continues a block that went into a warp or off a belt's end.</param>
    public virtual void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        Use++;
        (m_Board, m_ItemType, m_Value) = (board, type, val);
        m_Conbinetype = m_CombineType = ItemType.None;
        m_BrustEffect = m_BrustScore = m_BrustArround = m_BrustSound = true;
        m_SkipBust = false;
        ItemDestoryTime = UsualDestroyTime;

        StopAllRoutines();
        ResetFall();
        ResetPose();
        SetVisible(true);
        SetColor(color == ColorType.Rnd ? GetColorRandom(includecrazycolor: true) : color);
    }

    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    /// <summary>Plays the burst. Every kind calls <paramref name="Complete"/> exactly once, when its cell may go on.</summary>
    /// <param name="type">The special whose shot hit it; none for a match and for most abilities.</param>
    public virtual void Brust(Action Complete, ItemType type) { }

    /// <summary>Plays the delivery at a food exit.</summary>
    public virtual void Take(Action Complete) { }

    /// <summary>Whether a swap with a block of that kind makes this block fire a combination.</summary>
    public virtual bool CheckCombine(ItemType combinetype) => false;

    /// <summary>Records the partner. It is for the kind to call <paramref name="Complete"/>.</summary>
    public virtual void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        if (combinetype != ItemType.None)
            m_CombineType = combinetype;
    }

    /// <summary>Reports the block to the stage's goals.</summary>
    public virtual void MissionApply() { }

    public void Destroy() => ObjectPool.Instance.Restore(Node);

    public virtual void SetSprite(int index)
    {
        if (index < List_KindSprite.Count)
            m_SpriteRender.Sprite = List_KindSprite[index];
        else
            Log.Info($"이미지 갯수를 넘어가는 세팅 : {m_ItemType}");
    }

    public void SetVisible(bool visible) => m_SpriteRender.Node.Active = visible;

    public void SetBrustSound(bool snd) => m_BrustSound = snd;

    public void BonusSkip() => m_SkipBust = true;

    protected override void OnCreate()
    {
        m_SpriteRender = Node.FindInChildren<Image>()!;
        maskable = Node.Get<Maskable>();
        Listen(Node.Get<HitArea>());
    }

    protected override void OnDisable() => StopDropAnimCheck();

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind, 1);

    protected void PlayBurstSound()
    {
        if (m_BrustSound)
            Sound.Play(Sounds.Combo1);
    }

    /// <summary>The flash that tells a special's shot from a match.</summary>
    protected void FlashIfShot(ItemType shot, ColorType color)
    {
        if (shot != ItemType.None)
            m_EffectMgr.LineBombEffect(CellPosition, color);
    }

    void ResetPose()
    {
        Node.KillTweens();
        Node.Scale = 1;
        Node.LocalAngles = Vector3.Zero;
        m_SpriteRender.Node.LocalPosition = Vector3.Zero;
    }
}
