/*
 * Stacks the picture from back to front and animates three parts of it with a single clip: the
 * moon, the truck and a dark curtain over everything. The clip takes its length from
 * IntroMovie.Seconds, and the movie and the animator sit on the same node.
 */
namespace Wexmoor.Scenes;

/// <summary>The two-second opening: the moon rises over the moor while the food truck drives in.</summary>
public static class OpeningScene
{
    const float Seconds = IntroMovie.Seconds;

    public static readonly Color Night = Color.Hex(0x1A1446);

    public static Node Build()
    {
        var picture = new Node("Picture",
            new Backdrop("opening_sky").At(0, 60).Scaled(1, 1.1f),
            Wares.Twinkles(640, rate: 14).At(0, 320),
            new Image("opening_moon", 420, 420).At(150, 0).Out(out var moon),
            new Backdrop("opening_hill_far").At(0, -330),
            new Node("Truck",
                new Image("opening_glow", 1100, 900) { Additive = true, Alpha = 0.55f },
                TitleLayout.Truck(wheelSpeed: -420)).At(0, -262).Scaled(0.62f).Out(out var truck),
            new Backdrop("opening_hill_near").At(0, -460),
            Fireflies().At(0, -330),
            new Shade { Color = Night }.Out(out var curtain));

        // With two seconds, the truck stops at 1.7, and the curtain clears by 0.3, stays open
        // until 1.75 and is shut again at 2. The curves also set the starting places, such as the
        // truck's -420.
        var film = new Clip(Seconds)
            .Y(moon, new Curve(40).To(270, Seconds, Ease.OutSine))
            .X(truck, new Curve(-420).To(-40, Seconds * 0.85f, Ease.OutQuad))
            .Alpha(curtain, new Curve(1).To(0, 0.3f).Hold(Seconds - 0.25f).To(1, Seconds));
        return new Node("Opening", picture, Camera.ForInterface(picture, order: 0))
            .With(new IntroMovie(), new Animator().State("Film", film));
    }

    /// <summary>
    /// A single burst of 16 when shown; each lives for at least the opening's two seconds.
    /// </summary>
    static ParticleSystem Fireflies() => new("opening_firefly")
    {
        Burst = 16,
        PlaysWhenShown = true,
        Box = new Vector2(700, 420),
        Lifetime = (2, 3),
        Size = (28, 56),
        Direction = (40, 140),
        Speed = (20, 70),
    };
}
