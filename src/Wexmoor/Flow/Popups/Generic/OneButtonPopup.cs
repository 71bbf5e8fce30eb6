namespace Wexmoor.Flow;

/// <summary>A picture with a count, a message and a button. The caller fills the static fields and then opens it.</summary>
public class OneButtonPopup : BackClickPop
{
    public static int TitleIndex;

    /// <summary>Negative for no message.</summary>
    public static int NoticeIndex;

    /// <summary>Negative for no count.</summary>
    public static int Count;

    public static string ImageName = "";
    public static Action? OKButtonAction;

    public Label TitleText = null!, NoticeText = null!, CountText = null!;
    public Image ImageSprite = null!;

    public override void BackButtonClick() => OnOKClickButton();

    public virtual void Init()
    {
        TitleText.Text = Texts.Get(TitleIndex);
        NoticeText.Text = NoticeIndex < 0 ? "" : Texts.Get(NoticeIndex);
        CountText.Text = Count < 0 ? "" : $"+{Count}";
        ImageSprite.Sprite = ImageName;
    }

    /// <summary>Closes at once, without the animation.</summary>
    public void OnOKClickButton()
    {
        RunOnce(ref OKButtonAction);
        Sound.Play(Sounds.ButtonClick);
        Popup_Manager.INSTANCE.Popup_Pop(Node);
    }

    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    internal static void ResetStatics() =>
        (TitleIndex, NoticeIndex, Count, ImageName, OKButtonAction, TwoButtonPopup.CloseButtonAction) = (0, 0, 0, "", null, null);

    /// <summary>Forgets the action before running it, since it may set the next one.</summary>
    protected static void RunOnce(ref Action? pending)
    {
        var action = pending;
        pending = null;
        action?.Invoke();
    }
}
