namespace Wexmoor.Editor;

/// <summary>What lasts from the editor through a test play and back: the stage, and the player's own store, put aside meanwhile.</summary>
public static class EditorSession
{
    const int TestBoosters = 9;

    static (IPreferences Own, IPreferences Scratch)? stores;

    public static int Stage { get; set; } = 1;
    public static int Set { get; set; }

    /// <summary>Loads the game scene on a scratch profile, which has the player's sound and language but no ads and no first play.</summary>
    public static void BeginTestPlay(int stage, int set)
    {
        (Stage, Set) = (stage, set);
        var (music, effects) = (SecurityPrefs.GetBool(PrefKeys.Music, true), SecurityPrefs.GetBool(PrefKeys.Effects, true));
        var language = SecurityPrefs.GetInt(PrefKeys.Language, (int)TableDataManager.Language.EN);

        stores = (Host.Preferences, Host.Preferences = new MemoryPreferences());
        new GameData { Bg_Snd = music, Effect_Snd = effects, AdsFreeChk = true, MyItemCnt = [TestBoosters, TestBoosters, TestBoosters] }.SaveData_Prefs();
        SecurityPrefs.SetInt(PrefKeys.Language, language);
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
}
