namespace Wexmoor.Flow;

/// <summary>Closes its popup: it raises an animator flag, and the end of that animation calls it back to pop the stack.</summary>
public abstract class PopupDriver : Component
{
    /// <summary>The animator flags that start the closing animations.</summary>
    public const string BackToGame = "COMEBACK_GAME", ToBottom = "TO_BOTTOM", ToTop = "TO_TOP", ToWorldMap = "MoveToWorldMap";

    protected Animator ani => field ??= Node.Get<Animator>();

    protected void BeginClosing(string flag)
    {
        if (Popup_Manager.INSTANCE.BeginClosing(Node))
            ani.SetFlag(flag, true);
    }

    /// <summary>Hiding the popup also lowers its animator's flags.</summary>
    /// <returns>False when something else has closed the popup already, and so nothing must follow.</returns>
    protected bool EndClosing()
    {
        Sound.Play(Sounds.ButtonClick);
        return Popup_Manager.INSTANCE.Popup_Pop(Node);
    }
}
