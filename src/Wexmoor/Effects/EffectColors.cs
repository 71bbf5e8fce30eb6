/*
 * Looks up a block colour's tint for bombs, trails and shots, using the ColorType value as the
 * index. The lists must therefore keep the same order as the enum and grow with it. For a value
 * outside its list, Bomb and Trail log an error and return white, while Shot returns null and
 * leaves the choice to its caller.
 */
namespace Wexmoor.Effects;

/// <summary>The tints of the block colours, each list in the order of <see cref="ColorType"/> from None.</summary>
static class EffectColors
{
    static readonly Color[] Bombs =
    [
        Color.White, Color.Bytes(250, 100, 100), Color.Bytes(200, 200, 50), Color.Bytes(100, 250, 100),
        Color.Bytes(100, 100, 250), Color.Bytes(150, 100, 200), Color.Bytes(250, 150, 50),
    ];

    static readonly Color[] Trails =
    [
        Color.White, Color.Bytes(253, 98, 101), Color.Bytes(250, 209, 36), Color.Bytes(89, 223, 40),
        Color.Bytes(0, 185, 227), Color.Bytes(243, 97, 239), Color.Bytes(255, 167, 9),
    ];

    static readonly Color[] Shots =
    [
        Color.White, Color.Bytes(255, 0, 0), Color.Bytes(255, 235, 4), Color.Bytes(0, 255, 0),
        Color.Bytes(0, 0, 255), Color.Bytes(220, 0, 255), Color.Bytes(255, 132, 0),
    ];

    public static Color Bomb(ColorType color) => Find(Bombs, color) ?? Unknown();

    public static Color Trail(ColorType color) => Find(Trails, color) ?? Unknown();

    public static Color? Shot(ColorType color) => Find(Shots, color);

    /// <summary>
    /// The cast turns a negative value into a huge one, so one comparison covers both ends: with
    /// seven tints, 6 is found, while 7 and -1 give null.
    /// </summary>
    static Color? Find(Color[] tints, ColorType color) => (uint)color < tints.Length ? tints[(int)color] : null;

    static Color Unknown()
    {
        Log.Error("여기를 타는건 문제 있음!!");
        return Color.White;
    }
}
