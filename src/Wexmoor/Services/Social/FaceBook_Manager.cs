namespace Wexmoor.Services;

/// <summary>The social network: its start-up, its sign-in, and the share page with its reward.</summary>
public sealed class FaceBook_Manager : Component
{
    const int ShareGold = 1000;
    const float ShareGoldDelay = 5;

    int? chosenLanguage;

    /// <summary>The gold is on its way, and the player's flag is stored only when it comes.</summary>
    bool shareRewarded;

    public FaceBook_Manager() => Instance = this;

    public static FaceBook_Manager Instance { get; private set; } = null!;

    /// <summary>The language of the share page. Until the language popup has set it, it is the language in use.</summary>
    public int languageindex
    {
        get => chosenLanguage ?? (int)Tables.currentLanguage;
        set => chosenLanguage = value;
    }

    /// <summary>The share's gold has been paid, or is on its way.</summary>
    public bool IsShareTaken => shareRewarded || Progress.sharechk;

    /// <summary>Opens the share page. The gold is paid once, whether or not the player shares anything.</summary>
    public void ShareLink()
    {
        var links = GameSettings.Current.Links;
        Links.Open(links.SharePages.ElementAtOrDefault(languageindex) ?? links.DefaultSharePage);
        if (shareRewarded)
            return;
        shareRewarded = true;
        CallAfter(ShareGoldDelay, PayShareGold);
    }

    public void FBLogin() => Outside.Social.LogIn(["public_profile", "email", "user_friends"], OnLoginEnded);

    public void OnHideApp(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    protected override void OnStart() => StartRoutine(Co_StartUp());

    /// <summary>The flag and the gold are stored in one frame, so that no write of the store holds one without the other.</summary>
    static void PayShareGold()
    {
        Progress.Set(ref Progress.sharechk, true);
        Progress.AddGold(ShareGold);
        Sound.Play(Sounds.Coin);
        WorldMapUI.instance.GoldRefresh();
    }

    static void OnInitialized()
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Log.Error("The social network could not be initialised.");
    }

    static void OnLoginEnded(ISocialNetwork.Account? account)
    {
        Log.Info(account?.UserId ?? "User cancelled login");
        foreach (var permission in account?.Permissions ?? [])
            Log.Info(permission);
    }

    IEnumerator<Wait> Co_StartUp()
    {
        yield return Wait.NextFrame;
        if (Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else
            Outside.Social.Initialize(OnInitialized, OnHideApp);
    }
}
