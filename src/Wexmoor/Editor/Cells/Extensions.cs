/*
 * Finds an enumeration value's neighbour by its position in Enum.GetValues; adding the length
 * keeps the index from going negative: of four values, Before the first gives (0 - 1 + 4) % 4 = 3.
 */
namespace Wexmoor.Editor;

/// <summary>Steps through an enumeration's values in a circle.</summary>
public static class Extensions
{
    public static T Next<T>(this T value) where T : struct, Enum => Step(value, 1);

    public static T Before<T>(this T value) where T : struct, Enum => Step(value, -1);

    static T Step<T>(T value, int by) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + by + values.Length) % values.Length];
    }
}
