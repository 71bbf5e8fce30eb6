namespace Wexmoor.Blocks;

/// <summary>The jelly eater. It swallows the blocks that it is matched with, and once it is full the player can throw it.</summary>
public sealed partial class JellyMon : Item
{
    public const int MaxEatCnt = 11;

    const int GulpFrame = 4;
    const int LessonStage = 323;
    const int LessonPage = 11;

    /// <summary>The lesson on throwing a full eater is still to come.</summary>
    public static bool firstFullJellyMon = true;

    /// <summary>For each colour, the frames of a meal.</summary>
    public IReadOnlyList<IReadOnlyList<string>> List_EatAnim = [];

    public IReadOnlyList<string> List_FullEatSprite = [];
    public SpriteAnimation SpriteAnim = null!;

    /// <summary>Invites a tap while it is full.</summary>
    public Node TouchEffect = null!;

    public int m_EatCnt;

    bool EatAnim;

    /// <summary>The present meal has made its sound.</summary>
    bool EatAnimEffect;

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        m_EatCnt = 0;
        Animation_Stop();
        base.Init(board, type, color, val, copy);
        m_BrustJellyMon = null;
        TouchEffect.Active = false;
    }

    /// <summary>Its template lets bursts pass it by; one that reaches it all the same must not hold up the turn.</summary>
    public override void Brust(Action Complete, ItemType type) => StartRoutine(CoBrust(Complete));

    public override void SetSprite(int index)
    {
        m_SpriteRender.Sprite = (m_IsFull ? List_FullEatSprite : List_KindSprite)[index];
        SpriteAnim.Frames = List_EatAnim[index];
    }

    public void Animation_Eat()
    {
        (EatAnim, EatAnimEffect) = (true, false);
        SpriteAnim.Loop = false;
        SpriteAnim.ResetToBeginning();
        SpriteAnim.Play();
    }

    public void Animation_Stop()
    {
        EatAnim = false;
        SpriteAnim.Pause();
    }

    public void EatCount() => m_EatCnt++;

    /// <summary>Takes over the meal of the eater that it continues beyond a belt's end or a warp.</summary>
    public void CopyJellyMon(int eatcnt)
    {
        m_EatCnt = eatcnt;
        if (m_IsFull)
            SetFullSprite();
    }

    public void SetFullSprite()
    {
        SetColor(m_Color);
        TouchEffect.Active = true;
        if (firstFullJellyMon && m_MatchMgr.m_StageIndex == LessonStage)
        {
            firstFullJellyMon = false;
            StartRoutine(Co_Tutorial_323_11());
        }
    }

    protected override void OnUpdate()
    {
        if (!EatAnim)
            return;
        if (!EatAnimEffect && SpriteAnim.FrameIndex >= GulpFrame)
        {
            EatAnimEffect = true;
            Sound.Play(Sounds.JellyMonEat);
        }
        EatAnim = SpriteAnim.Enabled;
        if (!EatAnim && m_IsFull)
            SetFullSprite();
    }

    static IEnumerator<Wait> CoBrust(Action complete)
    {
        yield return Wait.NextFrame;
        complete();
    }

    IEnumerator<Wait> Co_Tutorial_323_11()
    {
        yield return Wait.Until(() => m_MatchMgr.m_StepType is StepType.Wait or StepType.Clear or StepType.Fail);
        if (m_MatchMgr.m_StepType != StepType.Wait || TutorialManager.Instance.GetTutorialInfo(LessonStage, LessonPage) is not { } page)
            yield break;
        page.List_MaskBoard[0].coordinate = new Vector2(m_Board.X, m_Board.Y);
        TutorialManager.Instance.Tutorial_Start(LessonStage, LessonPage, LessonPage);
    }
}
