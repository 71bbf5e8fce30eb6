namespace Wexmoor.Flow;

/// <summary>Closes one of the banners that open over a stage.</summary>
public sealed class Banner_Pop : PopupDriver
{
    public void MoveToBottom() => BeginClosing(ToBottom);

    public void MoveToExit() => BeginClosing(ToWorldMap);

    public void Popup_pop() => EndClosing();
}
