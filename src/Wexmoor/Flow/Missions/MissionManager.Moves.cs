namespace Wexmoor.Flow;

// The move limit, the failure of a play and its continues.
public sealed partial class MissionManager
{
    /// <summary>The moves left at which the screen warns.</summary>
    public const int WarningMoves = 5;

    /// <summary>What a continue gives, in moves and in turns on a time bomb's counter.</summary>
    public const int ContinueMoves = 5;

    public FailType m_FailType;
    public bool IsTimeBombOver;

    /// <summary>The time bomb whose counter ran out.</summary>
    public Item? TimeBombOver;

    static IEnumerable<TimeBombItem> TimeBombs => Matchmgr.m_ListBoard.Select(cell => cell.m_Item).OfType<TimeBombItem>();

    public void MoveLimitInit() => MatchUI.MoveLimitSetting(CSD.limit_Move);

    /// <summary>Uses up one move.</summary>
    public void MoveLimitApply()
    {
        if (CSD.limit_Move <= 0)
            return;
        if (!Matchmgr.check_session_check_play)
            Matchmgr.check_session_check_play = FirstAttempts.Report(asNewUser: "play", asUser: "play");

        CSD.limit_Move--;
        MoveLimitInit();
        if (CSD.limit_Move == WarningMoves)
            MatchUI.MoveWarning();
    }

    public void MoveAddCnt(MoveAddType type, int add)
    {
        CSD.limit_Move += add;
        MoveLimitInit();
    }

    public void ApplyOfBonusTime(int remainmove) => MatchUI.MoveLimitSetting(remainmove);

    /// <summary>Blows up the time bomb that ended the play, unless the moves ran out with it.</summary>
    public IEnumerator<Wait> Co_MissionFailAnimation(Action complete)
    {
        if (CSD.limit_Move > 0 && IsTimeBombOver && TimeBombOver is { Node: { IsDestroyed: false } bomb })
        {
            EffectManager.Instance.BombEffect(bomb.Position, ColorType.None);
            yield return Wait.Seconds(0.3f);
            EffectManager.Instance.BigBrustEffect(bomb.Position);
            Sound.Play(Sounds.TimeBombExplode);
            yield return Wait.Seconds(1);
        }
        complete();
    }

    /// <summary>Gives what a continue of that type pays for, and resumes the play.</summary>
    public void ContinueBonus(int continueType)
    {
        if (continueType is >= 0 and <= ContinueTypes.RichestMoves)
        {
            MoveAddCnt(MoveAddType.Continue, ContinueMoves);
            foreach (var bomb in TimeBombs.Where(bomb => bomb.m_TimeBombCnt < ContinueMoves))
                bomb.m_TimeBombCnt = ContinueMoves;
            StartRoutine(Matchmgr.Co_Continue_BonusItem(continueType, Resume));
        }
        else if (continueType == ContinueTypes.TimeBomb)
        {
            if (CSD.limit_Move < ContinueMoves)
                MoveAddCnt(MoveAddType.Continue, ContinueMoves - CSD.limit_Move);
            IsTimeBombOver = false;
            foreach (var bomb in TimeBombs)
                bomb.m_TimeBombCnt += ContinueMoves;
            Resume();
        }

        static void Resume() => Matchmgr.SetMatchState(MatchState.Playing);
    }
}
