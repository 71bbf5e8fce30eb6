/*
 * Holds the tints that the effect templates use by bare name through using static.
 */
namespace Wexmoor.Scenes;

/// <summary>The colours that the effect templates share.</summary>
public static class EffectTints
{
    public static readonly Color Red = Color.Hex(0xFF5A72), Orange = Color.Hex(0xFFA13C), Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Green = Color.Hex(0x7CE84A), Blue = Color.Hex(0x4FBEFF), Purple = Color.Hex(0xC875FF);

    public static readonly Color Gold = Color.Hex(0xFFD76A), Pink = Color.Hex(0xFF8FC8), Frost = Color.Hex(0xB5ECFF);
    public static readonly Color Flour = Color.Hex(0xFFEBC4), Dust = Color.Hex(0xD9D6EE), Jam = Color.Hex(0xD81B7A);

    /// <summary>
    /// Must stay below the colours, because static fields are initialised in textual order.
    /// </summary>
    public static readonly Color[] Spectrum = [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>
    /// Moves each channel 45% of the way to white, so 100 becomes about 170.
    /// </summary>
    public static Color Pale(Color tint) => Color.Lerp(tint, Color.White, 0.45f);
}
