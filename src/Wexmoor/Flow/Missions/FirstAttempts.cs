namespace Wexmoor.Flow;

/// <summary>The analytics of how far players get in a stage that they have never cleared.</summary>
public static class FirstAttempts
{
    /// <summary>Reports a milestone of the running stage by one of its two names. False if the stage has been cleared before.</summary>
    public static bool Report(string asNewUser, string asUser)
    {
        var stage = Match.m_StageIndex;
        if (Progress.SSD_GetData(stage).TotalClearCnt != 0)
            return false;

        var (who, milestone) = Progress.GamePlayFirst ? (FB_EVENT_PARAM_NAME.newuser, asNewUser) : (FB_EVENT_PARAM_NAME.user, asUser);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.STAGE_LEVEL, who, milestone, stage);
        return true;
    }
}
