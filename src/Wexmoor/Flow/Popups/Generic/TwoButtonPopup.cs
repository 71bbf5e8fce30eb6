namespace Wexmoor.Flow;

/// <summary>An offer that can be taken or declined. The back key declines it.</summary>
public sealed class TwoButtonPopup : OneButtonPopup
{
    public static Action? CloseButtonAction;

    public override void BackButtonClick() => OnCloseClickButton();

    public void OnCloseClickButton()
    {
        RunOnce(ref CloseButtonAction);
        ExitClick();
    }
}
