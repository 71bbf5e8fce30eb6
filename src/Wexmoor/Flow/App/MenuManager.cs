/*
 * Passes the four menu buttons through one helper that checks the input gate, so a press made
 * while the gate is shut is dropped, not kept for later.
 */
namespace Wexmoor.Flow;

/// <summary>The world map's menu buttons.</summary>
public sealed class MenuManager : Component
{
    public Image? gamecenter_btn;
    public Node? more_icon;

    public void moveToGameCenter() => Open(Popups.GameCenter);

    public void moveToShop() => Open(Popups.Shop);

    public void moveToOption() => Open(Popups.Options);

    public void moveToGameQuit() => Open(Popups.Quit);

    protected override void OnCreate()
    {
        // Either field may be null, and its assignment is then skipped.
        gamecenter_btn?.Sprite = "icon_gamecenter2";
        more_icon?.Active = false;
    }

    static void Open(int popup)
    {
        if (Game.m_isTouch)
            Popups.Open(popup);
    }
}
