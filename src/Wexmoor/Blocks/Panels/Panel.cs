namespace Wexmoor.Blocks;

/// <summary>
/// A layer of a cell: a floor, a cage, a blocker or a marker. Layers are pooled, and every use begins with
/// <see cref="Init"/>. The base itself serves the kinds that do nothing.
/// </summary>
public class Panel : Component
{
    const float UsualDestroyTime = 0.25f;

    /// <summary>Most kinds have one for each number of hits left.</summary>
    public IReadOnlyList<string> List_Sprite = [];

    /// <summary>The points for a hit that counts.</summary>
    public int DestoryScore;

    // What the cell's block may do. Every layer of the cell has to agree.
    public bool ItemExist = true;
    public bool ItemDrop = true;
    public bool ItemMatch = true;
    public bool ItemSwitch = true;
    public bool ItemBrust = true;

    /// <summary>Takes hits.</summary>
    public bool PanelBrust = true;

    /// <summary>Can be got rid of.</summary>
    public bool PanelDestroy = true;

    /// <summary>Takes side hits from a burst next door.</summary>
    public bool ArountBrust = true;

    /// <summary>A goal may lie under it.</summary>
    public bool TogetherMission = true;

    public Image? m_SpriteRender;

    /// <summary>Its cell; the top left one of a layer that spans several.</summary>
    public Board m_Board = null!;

    public PanelType m_PanelType;

    /// <summary>The hits left. Some kinds keep a colour or a shape here, and -1 marks a layer that takes no more.</summary>
    public int Defence = 1;

    public int Value;

    /// <summary>The seconds from a hit to its report to the goals.</summary>
    public float PanelDestoryTime = UsualDestroyTime;

    protected static EffectManager Effects => EffectManager.Instance;

    protected Vector3 CellPosition => m_Board.GetBoardPos();

    public virtual void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        (m_Board, m_PanelType, Defence, Value, PanelDestoryTime) = (board, type, def, val, UsualDestroyTime);
        Node.Scale = 1;
        SetVisible(true);
        // With more hits left than it has sprites, a layer looks as strong as it can.
        SetSprite(Math.Min(def, List_Sprite.Count));
    }

    /// <summary>Takes a hit, and tells <paramref name="Complete"/> once whether it counted.</summary>
    /// <param name="arroundRoot">The neighbour whose burst reaches it from the side; none for a direct hit.</param>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);

    /// <summary>Plays its arrival in the middle of a stage.</summary>
    public virtual void Create() { }

    /// <summary>Reports one hit to the stage's goals.</summary>
    public virtual void MissionApply() { }

    /// <summary>Shows sprite number <paramref name="def"/>, counted from 1, if there is one.</summary>
    public virtual void SetSprite(int def)
    {
        if (def > 0 && def <= List_Sprite.Count)
            m_SpriteRender?.Sprite = List_Sprite[def - 1];
    }

    /// <summary>Plays a spawner's delivery of a block.</summary>
    public virtual void AddAction() { }

    public void SetVisible(bool visible) => m_SpriteRender?.Node.Active = visible;

    protected override void OnCreate()
    {
        m_SpriteRender = Node.FindInChildren<Image>();
        Node.Find<HitArea>()?.Pressed += OfferToBooster;
    }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind, 1);

    protected void LoseLayer() => SetSprite(--Defence);

    /// <summary>For the kinds whose defence is a colour: settles a random one and shows it.</summary>
    protected ColorType SetColorSprite(int def)
    {
        var color = (ColorType)def == ColorType.Rnd ? Rng.Rules.Pick(Match.m_AppearColor) : (ColorType)def;
        SetSprite((int)color);
        return color;
    }

    void OfferToBooster()
    {
        if (Match is { IsAwaitingMove: true, m_TouchState: TouchState.CashItemUse })
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
    }
}
