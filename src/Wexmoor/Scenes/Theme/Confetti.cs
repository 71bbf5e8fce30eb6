namespace Wexmoor.Scenes;

/// <summary>What is thrown when there is something to celebrate.</summary>
public static class Confetti
{
    static readonly Color[] Hues = [.. new[] { 0xFF5C7A, 0xFFD93D, 0x6BDB4A, 0x4AB8FF, 0xC77DFF, 0xFF9F40 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>Paper that shoots up, leaning so many degrees to the right, and flutters down in front of its popup.</summary>
    public static ParticleSystem Fountain(float lean = 0) => new ParticleSystem(BlockLooks.Numbered("fx_confetti", 4))
    {
        Burst = 12,
        Rate = 240,
        Duration = 0.25f,
        Lifetime = (1.2f, 1.9f),
        Box = new Vector2(160, 40),
        Radius = (0, 90),
        Direction = (50 - lean, 130 - lean),
        Speed = (600, 2000),
        Drag = 2.2f,
        Gravity = 620,
        Size = (18, 30),
        Angle = (0, 360),
        Spin = (-400, 400),
        SizeOverLife = new Curve(0).To(1, 0.06f),
        Palette = Hues,
    }.With(new ParticleOnWidgetPanel());

    /// <summary>A ring of little stars, golden unless it is <paramref name="colourful"/>.</summary>
    public static ParticleSystem Starburst(bool colourful = false) => new("fx_star5", "sparkle")
    {
        Burst = 22,
        Lifetime = (0.5f, 0.9f),
        Radius = 30,
        Speed = (300, 720),
        Drag = 4,
        Gravity = 260,
        Size = (22, 48),
        Spin = (-240, 240),
        SizeOverLife = new Curve(1).To(0.3f, 1),
        Palette = colourful ? Hues : [Palette.Gold, Color.White],
    };

    /// <summary>What a gold box throws up each time it is shown open.</summary>
    public static ParticleSystem Coins() => new("coin")
    {
        PlaysWhenShown = true,
        Burst = 8,
        Rate = 16,
        Duration = 0.5f,
        Lifetime = (0.6f, 0.9f),
        Direction = (55, 125),
        Speed = (300, 480),
        Gravity = 1000,
        Size = (24, 38),
        Spin = (-300, 300),
    };
}
