/*
 * MoveToTop starts the closing animation; Popup_pop ends it and, if Game.unclokgoldchk was raised,
 * updates the stage data once.
 */
namespace Wexmoor.Flow;

/// <summary>Closes a popup upwards.</summary>
public sealed class Child_Pop : PopupDriver
{
    public void MoveToTop() => BeginClosing(ToTop);

    public void Popup_pop()
    {
        if (!EndClosing() || !Game.unclokgoldchk)
            return;
        Game.unclokgoldchk = false;
        StageList.NextStageDataUpdate();
    }
}
