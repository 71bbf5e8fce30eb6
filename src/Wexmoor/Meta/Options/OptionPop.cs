namespace Wexmoor.Meta;

/// <summary>The options: switches, language, help, the coupon box and the cloud backup.</summary>
public sealed partial class OptionPop : BackClickPop
{
    public Label title = null!, userID = null!, label_version = null!;
    public Label nitification = null!, howtoplay = null!, support = null!, language_label = null!;
    public Label PrivacyPolicyLabel = null!, TermsofServiceLabel = null!;
    public TextLocalization SaveText = null!, LoadText = null!, GetText = null!;
    public TextInput couponInput = null!;

    /// <summary>The label of <see cref="couponInput"/>. The server's verdict stands in it until the player types again.</summary>
    public Label lb_InputField = null!;

    /// <summary>Also runs when a popup above closes, which may have changed the language.</summary>
    public void Init()
    {
        ShowSwitches();
        foreach (var font in Node.AllInChildren<FontManager>())
            font.FontSetting();
        userID.Text = $"USER ID : {Native_Brige.GetUUID()}";
        label_version.Text = $"version {AppInfo.Version}";
        title.Text = Texts.Get(Texts.OptionsTitle);
        nitification.Text = Texts.Get(Texts.Notifications);
        howtoplay.Text = Texts.Get(Texts.HowToPlayTitle);
        support.Text = Texts.Get(Texts.Support);
        language_label.Text = Texts.Get(Texts.Language);
        PrivacyPolicyLabel.Text = Texts.Get(Texts.PrivacyPolicy);
        TermsofServiceLabel.Text = Texts.Get(Texts.TermsOfService);
        (couponInput.Text, couponInput.Placeholder) = ("", Texts.Get(Texts.CouponPrompt));
        SaveText.Refresh();
        LoadText.Refresh();
        GetText.Refresh();
    }

    public void LanguageClick() => Popups.Open(Popups.Language);

    public void displayhowtoplay() => Popups.Open(Popups.HowToPlay);

    public void Support()
    {
        const string Rule = "-------------------------------------\n";
        var subject = $"★{GameSettings.Current.ProductName}★ Support Mail";
        var body = $"{Rule}UserID:{Native_Brige.GetUUID()}\nDevice Model:{AppInfo.DeviceModel}\nDevice OS:{AppInfo.OperatingSystem}\n"
            + $"Version:{AppInfo.Version}\n{Rule}";
        var address = GameSettings.Current.Links.SupportMail;
        Links.Open(address == "" ? "" : $"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    public void PrivacyPolicy()
    {
        var korean = Tables.currentLanguage == TableDataManager.Language.KO;
        Links.Open(korean ? GameSettings.Current.Links.PrivacyKorean : GameSettings.Current.Links.PrivacyEnglish);
    }

    /// <summary>A coupon is worth gold, so its text stays out of the log.</summary>
    public void CpApply()
    {
        Log.Info("okcp : ");
        NetWorkManager.instance.Req_confirmCoupon(couponInput.Text);
    }

    public void Save() => Popups.ShowNotice(Texts.CloudSaveConfirm, Save_Action);

    public void Load() => Popups.ShowNotice(Texts.CloudLoadConfirm, Load_Action);

    public override void BackButtonClick() => Node.Get<Parent_Pop>().MoveToBottom();

    static void Save_Action() => OpenCloudSlot(SaveGameType.Save);

    static void Load_Action() => OpenCloudSlot(SaveGameType.Load);

    static void OpenCloudSlot(SaveGameType purpose) =>
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SlotName, purpose, bLogin: true, LoadingType.Circle);

    /// <summary>Spaces become %20, since mail programs show a plus as it stands.</summary>
    static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
