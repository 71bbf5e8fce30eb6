namespace Wexmoor.Flow;

/// <summary>The balloon that now and then floats across a stage with a gift for watching a video.</summary>
public sealed partial class RewardBox : Component
{
    const float Offstage = 650, HeightSpread = 200;
    const float LegSeconds = 9, LeavesAt = 14;

    /// <summary>The balloon, and its parent that flies.</summary>
    public Node m_RewardBoxObj = null!, m_ShaftObj = null!;
    public ParticleSystem Shine = null!;

    /// <summary>The chance, in per cent, that a stage has a balloon.</summary>
    public int Percentage = 7;

    /// <summary>The bounds of the delay in seconds, the upper one excluded.</summary>
    public int m_StartDelayTiemMin = 30, m_StartDelayTiemMax = 120;
    public int m_StartDelayTiem = 30;

    /// <summary>What each showing adds to the delay.</summary>
    public int m_ExtensionDelayTiem = 3;
    public float m_Time;

    /// <summary>The showings that a stage allows, and those used up.</summary>
    public int MaxCount = 1, Count;

    /// <summary>The balloon flies, or its offer is open.</summary>
    public bool isPaly;

    Tween? m_Sequence;

    public RewardBox() => Instance = this;

    public static RewardBox Instance { get; private set; } = null!;

    static bool TurnWaits => Match is { m_StepType: StepType.Wait, m_MatchState: MatchState.Playing };

    /// <summary>Draws whether this stage has a balloon, and when.</summary>
    public void Init()
    {
        Count = Rng.Rules.Range(0, 100) < Percentage ? 0 : MaxCount;
        m_StartDelayTiem = Rng.Rules.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        m_ShaftObj.LocalPosition = new Vector3(Offstage, 0, 0);
        ResetTime();
        CashItemEffectdisable();
    }

    public void ReStart() => Init();

    public void ResetTime()
    {
        m_Sequence?.Kill();
        Close();
    }

    public void Close()
    {
        isPaly = false;
        HideBalloon();
    }

    public void PlayRewardBox()
    {
        ResetTime();
        m_StartDelayTiem += m_ExtensionDelayTiem;
        m_RewardBoxObj.Active = isPaly = true;
        Count++;
        m_CurrentReward = DrawReward();

        var (first, end) = (new Vector3(Offstage, AnyHeight(), 0), new Vector3(-Offstage, AnyHeight(), 0));
        m_ShaftObj.LocalPosition = first;
        m_Sequence = this.Sequence()
            .Append(m_ShaftObj.TweenLocalMove((first + end) / 2, LegSeconds))
            .Insert(LeavesAt, m_ShaftObj.TweenLocalMove(end, LegSeconds))
            .OnComplete(Close);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "adballoon_exposure");

        static float AnyHeight() => (Rng.Looks.Value() - 0.5f) * HeightSpread;
    }

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (isPaly || Count >= MaxCount || TutorialManager.Instance.isTutorial)
            return;
        m_Time += Time.Delta;
        if (m_Time > m_StartDelayTiem && TurnWaits)
            PlayRewardBox();
    }

    void HideBalloon()
    {
        Shine.Stop();
        m_RewardBoxObj.Active = false;
        m_Time = 0;
    }
}
