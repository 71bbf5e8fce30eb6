namespace Wexmoor.Flow;

/// <summary>The stage screen: everything around the board. It only draws what the match manager and the missions tell it.</summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    public Node ThreeMatch_Obj = null!;
    public Label Stage = null!;

    /// <summary>The board is centred by these two markers.</summary>
    public Node Top_Point = null!, Bottom_Point = null!;

    /// <summary>Covers the screen above and below the board while the player picks a cell.</summary>
    public Node UI_Block = null!;
    public Node UI_JellyMonText = null!;
    public Template PF_TextCombo = null!, PF_TextBonus = null!;
    public readonly List<TutorialTarget> List_Tutorial_Target = [];

    /// <summary>The place of the shuffle banner among the texts of <see cref="PF_TextCombo"/>.</summary>
    public const int ShuffleText = 6;

    public const float BonusBannerSeconds = 1.1f;

    const int PooledGoalIcons = 40, PooledScores = 80;

    public UI_ThreeMatch() => Instance = this;

    public static UI_ThreeMatch Instance { get; private set; } = null!;

    static GameManager GameMgr => GameManager.Instance;

    static MatchManager MatchMgr => MatchManager.Instance;

    static bool TurnIsWaiting => MatchMgr.m_StepType == StepType.Wait;

    /// <summary>Where a point of the board's world appears in the interface's world.</summary>
    public static Vector3 BoardToScreen(Vector3 point) => GameMgr.UICamera.ScreenToWorld(GameMgr.MatchCamera.WorldToScreen(point));

    public override void StartUI()
    {
        ThreeMatch_Obj.Active = true;
        StageBackdrop.Instance.Node.Active = true;
    }

    public override void EndUI()
    {
        ThreeMatch_Obj.Active = false;
        StageBackdrop.Instance.Node.Active = false;
    }

    /// <summary>Sets the screen up for a new play, and ends whatever the last one left running on it.</summary>
    public void UI_Init()
    {
        StopAllRoutines();
        TutorialManager.Instance.Abandon();

        var stage = MatchMgr.m_StageIndex;
        Stage.Text = stage > GameData.LastOrdinaryStage ? $"S{stage % 10}" : $"{stage}";
        StageBackdrop.Instance.ShowLandscapeOf(stage);
        BoosterSetting(stage);
        JellyMon_Select(false);
    }

    public void showAdMobBannerInThreeMatch()
    {
        if (!Progress.AdsFreeChk && GameMgr.setAgeCheck)
            AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    public void JellyMon_Select(bool var) => UI_Block.Active = UI_JellyMonText.Active = var;

    public void ShufflingText() => Take(PF_TextCombo).Get<Text_Ani>().SetTextAni(ShuffleText);

    public void BonusTime()
    {
        if (Cheat.Instance.ShowLeftMove)
            Stage.Text = $"{MatchMgr.m_CSD.limit_Move}";
        Take(PF_TextBonus).Get<EffectRestore>().SetRestoreTime(BonusBannerSeconds);
    }

    /// <summary>The pause before each bonus block.</summary>
    public IEnumerator<Wait> Co_BonusTimeEffect(Board board, bool truckbonus)
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>Told of every long cascade. The screen lets it pass without a banner.</summary>
    public void ComboText(int combo) { }

    /// <summary>Told when the bonus time's specials go off. The skip button follows the match state by itself.</summary>
    public void setEnableSkipButton() { }

    /// <summary>Told when the stage is cleared.</summary>
    public void setDisibleSkipButton() { }

    protected override void OnEnable() => showAdMobBannerInThreeMatch();

    protected override void OnStart()
    {
        ObjectPool.Instance.CreatePool(PF_GetMissionItem, PooledGoalIcons);
        ObjectPool.Instance.CreatePool(PF_ScoreText, PooledScores);
        cheatClear.Active = GameMgr.isCheatModeOn;
        editorButtons.Active = GameMgr.isPlayFromEditor;
    }

    /// <summary>Swells a widget and lets it settle.</summary>
    static Tween Pulse(ISceneObject widget, float swell, float upSeconds, float downSeconds) => widget.Node.Sequence()
        .Append(widget.Node.TweenScale(swell, upSeconds))
        .Append(widget.Node.TweenScale(1, downSeconds));

    /// <summary>A pooled object in the middle of the screen, rid of whatever its last use left on it.</summary>
    Node Take(Template template)
    {
        var copy = ObjectPool.Instance.GetObject(template, Node);
        copy.KillTweens();
        return copy.At(0, 0, 0).Scaled(1).Turned(0);
    }

    Node Take(Template template, Vector3 boardPoint)
    {
        var copy = Take(template);
        copy.Position = BoardToScreen(boardPoint);
        return copy;
    }
}
