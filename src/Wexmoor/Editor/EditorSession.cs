namespace Wexmoor.Editor;

/// <summary>What lasts from the editor through a test play and back: the stage, and the player's own store, put aside meanwhile.</summary>
public static class EditorSession
{
    const int TestBoosters = 9;

    /// <summary>Under the player's own id, the boot would empty their mailbox into a profile that is thrown away.</summary>
    const string TestUser = "test-play";

    static (IPreferences Own, IPreferences Scratch)? stores;

    public static int Stage { get; set; } = 1;
    public static int Set { get; set; }

    /// <summary>Loads the game scene on a scratch profile that has the player's language.</summary>
    public static void BeginTestPlay(int stage, int set)
    {
        (Stage, Set) = (stage, set);
        var profile = ScratchProfile();
        var language = SecurityPrefs.GetInt(PrefKeys.Language, (int)TableDataManager.Language.EN);
        stores = (Host.Preferences, Host.Preferences = new MemoryPreferences());
        profile.SaveData_Prefs();
        SecurityPrefs.SetInt(PrefKeys.Language, language);
        Native_Brige.SetUUID(TestUser);
        World.LoadScene(GameScenes.TestPlay);
    }

    /// <summary>Makes every start and restart of the test play read the editor's files.</summary>
    public static void HandStageTo(MatchManager match)
    {
        (match.m_StageIndex, match.m_DataSet) = (Stage, Set);
        match.StageSource = stage => DataManager.LoadStageForPlay(stage, DataManager.EditedStageFile(stage, Set));
    }

    public static void EndTestPlay()
    {
        if (stores is var (own, scratch) && Host.Preferences == scratch)
            Host.Preferences = own;
        stores = null;
    }

    /// <summary>It has the player's sound, and nothing comes between it and the stage: no ads, first play or hot-time reward.</summary>
    static GameData ScratchProfile() => new()
    {
        Bg_Snd = SecurityPrefs.GetBool(PrefKeys.Music, true),
        Effect_Snd = SecurityPrefs.GetBool(PrefKeys.Effects, true),
        MyItemCnt = [TestBoosters, TestBoosters, TestBoosters],
        AdsFreeChk = true,
        HotTimeDay = Time.UtcNow.Day,
        HotTimeHour1 = true,
        HotTimeHour2 = true,
        HotTimeHour3 = true,
    };
}
