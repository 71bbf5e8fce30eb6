namespace Wexmoor.Flow;

/// <summary>A message with one button. Open it through <see cref="Popups.ShowNotice(string, Action)"/>.</summary>
public sealed class NoticePop : BackClickPop
{
    public Label title_txt = null!, notice_txt = null!;

    Action? button_action;

    public void Init() => title_txt.Text = Texts.Get(Texts.NoticeTitle);

    public void notice_setting(string text, Action? action) => (notice_txt.Text, button_action) = (text, action);

    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    /// <summary>The action runs while the notice is still closing.</summary>
    public void ButtonClick()
    {
        ExitClick();
        button_action?.Invoke();
    }

    public override void BackButtonClick() => ExitClick();
}
