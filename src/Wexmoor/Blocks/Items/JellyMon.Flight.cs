namespace Wexmoor.Blocks;

// A tap picks a full eater up, and a tap on another block throws it there.
public sealed partial class JellyMon
{
    const float FlightSeconds = 1;
    const float FlightScale = 2;
    const int BlastRange = 1;

    /// <summary>The eater that is picked up.</summary>
    public static JellyMon? m_BrustJellyMon;

    static readonly HoldFlag flight = new(MatchManager.Holds, "jelly eater's flight");

    /// <summary>An eater is in the air. A killed flight lands nowhere, and lets go of the turn.</summary>
    public static bool JellyMon_Fly
    {
        get => flight.Value;
        set => flight.Value = value;
    }

    public static void JellyMonDrop(Board bd)
    {
        if (SwitchingTouch || JellyMon_Fly || bd.m_Item is JellyMon || m_BrustJellyMon is not { } eater)
            return;
        JellyMon_Fly = true;
        eater.TouchEffect.Active = false;
        Sound.Play(Sounds.JellyMonJump);
        m_UIMgr.JellyMon_Select(false);
        bd.Sequence().Fly(eater, bd, FlightSeconds, FlightScale).OnComplete(() => eater.Land(bd)).Holding(flight.Hold!);
    }

    internal static void ResetStatics() => (m_BrustJellyMon, JellyMon_Fly, firstFullJellyMon) = (null, false, true);

    protected override void OnTouchRelease()
    {
        base.OnTouchRelease();
        if (!TakesTouch || SwitchingTouch || !m_IsFull)
            return;

        var picking = m_BrustJellyMon is null;
        m_BrustJellyMon = picking ? this : null;
        m_UIMgr.JellyMon_Select(picking);
        m_MatchMgr.SetTouchState(picking ? TouchState.JellyMonDrop : TouchState.Switching);
        if (picking && TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();
    }

    void Land(Board target)
    {
        JellyMon_Fly = false;
        m_MatchMgr.SetTouchState(TouchState.Switching);
        if (m_Board.m_IsJamBoard)
            target.JamPanelCreate();

        Animation_Stop();
        m_EatCnt = 0;
        var color = GetColorRandom(includecrazycolor: false);
        SetColor(color);

        // The blast freezes the board at once, and the player must not get a move in before it.
        m_MatchMgr.SetStep(StepType.Matching);
        m_AbilityMgr.Ability_JellyMon(target, BlastRange, () =>
        {
            m_Board.ItemDestroy();
            m_BrustJellyMon = null;
            target.GenItem(ItemType.JellyMon, color);
            target.m_MatchingCheck = true;
        });
    }
}
