namespace Wexmoor.Meta;

/// <summary>The pace at which a gold label counts up to a new total.</summary>
public static class GoldCountUp
{
    /// <summary>The size of the label while it counts.</summary>
    public const float FontSize = 40;

    /// <summary>The gold that each frame adds.</summary>
    public static int Step(int amount) => amount switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50_000 => 1000,
        < 500_000 => 10_000,
        _ => 50_000,
    };
}
