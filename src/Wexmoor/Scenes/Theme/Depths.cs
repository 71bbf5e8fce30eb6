namespace Wexmoor.Scenes;

/// <summary>
/// The interface's layers from back to front. A popup must lie in front of every popup that can open it, with room for the
/// dim background one depth below it. The screens keep below <see cref="Popup"/>.
/// </summary>
public static class Depths
{
    /// <summary>Opened by a screen.</summary>
    public const int Popup = 100;

    /// <summary>Opened by such a popup.</summary>
    public const int SecondPopup = 120;

    public const int Shop = 140;
    public const int OverShop = 160;
    public const int Reward = 180;
    public const int Notice = 200;
    public const int Overlay = 300;
}
