namespace Wexmoor.Scenes;

/// <summary>The colours of the interface's lettering. Outlines are a dark shade of what they stand on, never black.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x6B3A1A);
    public static readonly Color FadedInk = Color.Hex(0xA47B52);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Gold = Color.Hex(0xFFE066);
    public static readonly Color Berry = Color.Hex(0xD92B63);

    public static readonly Color WoodLine = Color.Hex(0x5A2C10);
    public static readonly Color RibbonLine = Color.Hex(0x8A1040);
    public static readonly Color NightLine = Color.Hex(0x3A1A70);
    public static readonly Color GreenLine = Color.Hex(0x1A6418);
    public static readonly Color RedLine = Color.Hex(0x8A0F2C);
    public static readonly Color BlueLine = Color.Hex(0x0D4499);
    public static readonly Color GoldLine = Color.Hex(0x7E3A04);
    public static readonly Color GreyLine = Color.Hex(0x4A4460);

    /// <summary>What dims the screen behind a popup or a lesson.</summary>
    public static readonly Color Dusk = Color.Hex(0x150B30, 0.72f);
}
