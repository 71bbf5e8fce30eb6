namespace Wexmoor.Meta;

/// <summary>
/// How the switches of effects and music look: a green button with the icon while the sound is on, and while it is off a grey one
/// with the icon struck through, which tells the two apart at a glance.
/// </summary>
public static class SoundSwitch
{
    public const string Effects = "icon_sound", Music = "icon_bgm";

    const string OnBody = "round_green", OffBody = "round_grey", Off = "_off";

    public static void Show(Image? icon, Image? body, string onIcon, bool on)
    {
        icon?.Sprite = on ? onIcon : onIcon + Off;
        body?.Sprite = on ? OnBody : OffBody;
    }
}
