namespace Wexmoor.Blocks;

/// <summary>The special made from a square. When it bursts, a copy of it flies off to burst another cell.</summary>
public sealed class ButterFlyItem : Item
{
    const float FlapRate = 20;
    const float FlightSeconds = 1;
    const float FlightDepth = -3;

    /// <summary>The wing beat of each colour, from red to orange.</summary>
    public IReadOnlyList<string> List_IdleAnimSprite_1 = [], List_IdleAnimSprite_2 = [], List_IdleAnimSprite_3 = [],
        List_IdleAnimSprite_4 = [], List_IdleAnimSprite_5 = [], List_IdleAnimSprite_6 = [];

    /// <summary>The frames of each colour, of which a butterfly on the board holds the first.</summary>
    public IReadOnlyList<string> List_FlyAnimSprite_1 = [], List_FlyAnimSprite_2 = [], List_FlyAnimSprite_3 = [],
        List_FlyAnimSprite_4 = [], List_FlyAnimSprite_5 = [], List_FlyAnimSprite_6 = [];

    /// <summary>The frame lists by colour, taken once from the first butterfly and shared by all after it.</summary>
    public static List<IReadOnlyList<string>>? List_IdleFrameInfo, List_FlyFrameInfo;

    public SpriteAnimation? SpriteAnim;

    /// <summary>Shows the special block that it carries in flight.</summary>
    public Image Cargo = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        FlyFrameListInit();
    }

    public void FlyFrameListInit()
    {
        List_IdleFrameInfo ??= [List_IdleAnimSprite_1, List_IdleAnimSprite_2, List_IdleAnimSprite_3,
            List_IdleAnimSprite_4, List_IdleAnimSprite_5, List_IdleAnimSprite_6];
        List_FlyFrameInfo ??= [List_FlyAnimSprite_1, List_FlyAnimSprite_2, List_FlyAnimSprite_3,
            List_FlyAnimSprite_4, List_FlyAnimSprite_5, List_FlyAnimSprite_6];
        SpriteAnim ??= Node.FindInChildren<SpriteAnimation>();
    }

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        Cargo.Sprite = null;
        Animation_Fly();
    }

    public override void SetSprite(int index)
    {
        try
        {
            base.SetSprite(index);
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Error("SetErr: " + error.Message + " _Index: " + index);
        }
        Animation_Fly();
    }

    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    /// <summary>The other specials accept a butterfly themselves.</summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        if (CheckCombine(combinetype))
            m_AbilityMgr.Ability_ButterflyButterfly(m_Board, m_Color);
        Complete();
    }

    public void Animation_Stop()
    {
        FlyFrameListInit();
        SpriteAnim!.Pause();
    }

    /// <summary>Beats the wings, as in flight.</summary>
    public void Animation_Idel()
    {
        ShowFrames(List_IdleFrameInfo!, FlapRate);
        SpriteAnim!.Play();
    }

    /// <summary>Holds the wings still, as on the board.</summary>
    public void Animation_Fly() => ShowFrames(List_FlyFrameInfo!, 0);

    /// <summary>Flies along an S-curve in front of the board. Going back to the pool kills the flight, without an arrival.</summary>
    public Tween FlyTo(Vector3 goal, Action arrived)
    {
        var way = goal - Node.Position;
        var side = new Vector3(-way.Y, way.X, 0).Normalized;
        var facing = new Vector3(way.X < 0 ? 1 : -1, 1, 1);
        const float Half = FlightSeconds / 2, Quarter = FlightSeconds / 4;

        Node.Z += FlightDepth;
        Node.LocalScale = facing * 2;
        return this.Sequence()
            .Append(Node.TweenScale(facing * 1.5f, Half).Ease(Ease.OutCubic))
            .Append(Node.TweenScale(facing, Half).Ease(Ease.InCubic))
            .Insert(0, Node.TweenMoveBy(way, FlightSeconds).Ease(Ease.Linear))
            .Insert(0, Node.TweenMoveBy(side / 2, Quarter))
            .Insert(Quarter, Node.TweenMoveBy(-side, Half))
            .Insert(Quarter + Half, Node.TweenMoveBy(side / 2, Quarter))
            .OnComplete(arrived);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.KillTweens();
    }

    void ShowFrames(List<IReadOnlyList<string>> framesByColor, float rate)
    {
        Animation_Stop();
        if (m_Color is < ColorType.RED or > ColorType.ORANGE)
        {
            Log.Error("Fly animation Err : " + m_Color);
            return;
        }
        (SpriteAnim!.Frames, SpriteAnim.FramesPerSecond) = (framesByColor[ColorIndex], rate);
        SpriteAnim.ResetToBeginning();
    }
}
