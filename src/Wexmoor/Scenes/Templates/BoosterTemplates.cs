/*
 * Holds the boosters' unlock stages and builds a short scene for each booster. A scene puts its
 * pictures under one node and moves them with a single Clip, played by an animator with one state.
 * The times are constants in seconds from the clip's start, shared between tracks so that motion,
 * fades and events meet at the same moment. The hammer and bomb scenes also lean on constants of
 * UI_ThreeMatch and Cash_Bomb, and follow when those change.
 */
namespace Wexmoor.Scenes;

/// <summary>When the boosters unlock, and the scenes that they play over their cell.</summary>
public static class BoosterTemplates
{
    /// <summary>In the order of <see cref="CashItem"/>.</summary>
    public static readonly IReadOnlyList<int> UnlockStages = [9, 17, 26];

    public static readonly Template Hammer = new("Hammer scene", HammerScene);
    public static readonly Template Bomb = new("Bomb scene", BombScene);
    public static readonly Template Thunder = new("Thunder scene", ThunderScene);

    /// <summary>The hammer flies in, draws back and swings round the end of its handle onto the cell.</summary>
    static Node HammerScene()
    {
        // Everything around the blow is counted from Hit. The curves need their keys in order, so
        // Hit must stay above 0.35, or Swing would fall before Arrived.
        const float Hit = UI_ThreeMatch.HammerHitSeconds, Arrived = 0.25f, Swing = Hit - 0.1f, Length = Hit + 0.35f;
        // The scene's origin is away from the cell by HammerOffset, so the negated offset leads
        // back to it. The grip lies 112 right of the cell and 52 above it.
        var cell = -UI_ThreeMatch.HammerOffset.XY;
        var grip = cell + new Vector2(112, 52);

        // The pivot sits near the lower edge, at the handle's end, so the angle track swings the
        // head round the grip.
        var hammer = new Image("booster_hammer", 144, 176) { Pivot = new(0.5f, 0.1f) };
        var impact = new Image("booster_impact").At(cell.X, cell.Y);
        var sparks = Emitters.Player(new ParticleSystem("star_small")
        {
            Burst = 8,
            Lifetime = 0.33f,
            Speed = (320, 520),
            Drag = 3,
            Size = (22, 36),
            Spin = (-400, 400),
        });
        var blow = new AxeEffect { axeParticle = sparks.At(cell.X, cell.Y) };

        // The impact's scale is zero up to Hit, which keeps it out of sight although its alpha is
        // already 1.
        var clip = new Clip(Length)
            .X(hammer, new Curve(0).To(grip.X, Arrived, Ease.OutCubic))
            .Y(hammer, new Curve(0).To(grip.Y, Arrived, Ease.OutCubic))
            .Angle(hammer, new Curve(30).To(10, Arrived).To(-35, Swing, Ease.OutQuad)
                .To(92, Hit, Ease.InQuad).To(66, Length, Ease.OutCubic))
            .Alpha(hammer, new Curve(0).To(1, 0.1f).Hold(Hit + 0.15f).To(0, Length))
            .Scale(impact, new Curve(0, Hit).To(1.3f, Hit + 0.12f, Ease.OutCubic))
            .Alpha(impact, new Curve(1).Hold(Hit + 0.08f).To(0, Hit + 0.22f))
            .Event(Hit, blow.PlayParticle);
        return blow.Node.With(new Animator().State("Swing", clip)).Containing(impact, hammer, sparks);
    }

    /// <summary>The bomb drops onto the cell, against the rise of its own node, and swells until it goes off.</summary>
    static Node BombScene()
    {
        const float Landed = 0.26f, Length = 0.5f, SparkSize = 52;
        // The rise of the bomb's node per second, in interface units. The clip lowers the body by
        // this much times the elapsed time, so from Landed on the two cancel out and the bomb
        // stays over the cell.
        var risen = Cash_Bomb.RiseSpeed * Screen.Portrait.Y / Camera.InterfaceHeight;
        var fuse = new Vector2(42, 48);

        // This image is the scene's root, so it cannot be moved to the fuse without taking the
        // bomb along. The clip's last track shifts its pivot instead: with the body at zero and a
        // scale of 1, the pivot becomes about (-0.31, -0.42), which draws the spark 42 right and
        // 48 up.
        var spark = new Image("cbomb_01", SparkSize, SparkSize) { Order = 1 };
        var bomb = new Cash_Bomb { m_bomb = new Image("bomb_01") };
        var body = bomb.m_bomb.Node.Containing(new Image("glow", 280, 280) { Color = Palette.Gold, Order = -1 });
        // Eight frames spread evenly over 0.5 seconds change every 0.0625, so the picture first
        // changes at 0.25, just about the landing.
        var clip = new Clip(Length)
            .Y(body, new Curve(200).To(-risen * Landed, Landed, Ease.InQuad).To(-risen * Length, Length))
            .Scale(body, new Curve(0.3f).To(1.1f, Landed).To(0.9f, Landed + 0.06f).To(1.35f, Length, Ease.InQuad))
            .Frames(bomb.m_bomb, ["bomb_01", "bomb_01", "bomb_01", "bomb_01", "bomb_02", "bomb_04", "bomb_06", "bomb_07"])
            .Track(new Curve(0), _ => spark.Pivot = new Vector2(0.5f) - ((body.LocalPosition.XY + (fuse * body.Scale)) / SparkSize));
        return spark.Node.With(bomb).Containing(body.With(new Animator().State("Drop", clip)));
    }

    /// <summary>A cloud puffs up over the cell, shudders, and strikes.</summary>
    static Node ThunderScene()
    {
        const float Gathered = 0.25f, Strike = 0.55f, Length = 0.8f, CloudY = 150;
        var cloud = new Image("booster_cloud").At(0, CloudY);
        // The pivot is at the top edge, so stretching the height from 0 to 1 makes the bolt shoot
        // down out of the cloud.
        var bolt = new Image("booster_bolt") { Pivot = new(0.4f, 1) }.At(0, CloudY - 4);
        var flash = new Image("glow", 320, 320) { Color = Palette.Gold, Additive = true }.At(0, -15);

        // Six equal steps of 0.05 seconds go to -7, 7, -7, 7, -7 and 0. The last ends exactly at
        // Strike, so the cloud is back over the cell when the bolt falls.
        var shudder = new Curve(0, Gathered);
        for (var shake = 1; shake <= 6; shake++)
            shudder.To(shake == 6 ? 0 : shake % 2 == 0 ? 7 : -7, float.Lerp(Gathered, Strike, shake / 6f));

        var clip = new Clip(Length)
            .Scale(cloud, new Curve(0).To(1, Gathered, Ease.OutBack).Hold(Strike).To(1.15f, Strike + 0.06f).To(0.9f, Length))
            .X(cloud, shudder)
            .Alpha(cloud, new Curve(1).Hold(Length - 0.1f).To(0, Length))
            .Track(new Curve(0, Strike).To(1, Strike + 0.06f), reach => bolt.Node.LocalScale = new Vector3(1, reach, 1))
            .Alpha(bolt, new Curve(1).Hold(Length - 0.08f).To(0, Length))
            .Alpha(flash, new Curve(0, Strike).To(1, Strike + 0.06f).To(0.3f, Length));
        return new Node("Storm", flash, bolt, cloud).With(new Animator().State("Strike", clip));
    }
}
