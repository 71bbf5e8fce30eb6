using static Wexmoor.Scenes.EffectTints;
using static Wexmoor.Scenes.Emitters;

namespace Wexmoor.Scenes;

public static partial class EffectTemplates
{
    static LineEffect Line()
    {
        // A stripe's tips keep pace with the shots, which hit a cell every 0.08 s.
        var line = new LineEffect
        {
            m_ListLineSpr = BlockLooks.ByColor("fx_stripe"), scale_y = 15, scale_time = 0.7f, scale_y_bonus = 2.6f, scale_time_bonus = 0.32f,
            m_LineShotBig = [Fireball(), Fireball(), Fireball(), Fireball()],
        };
        return line.Containing(
            Stripe(90).Out(out line.LineX), Stripe(0).Out(out line.LineY), Stripe(45).Out(out line.LineCL), Stripe(-45).Out(out line.LineCR),
            new Node("Shots", [.. line.m_LineShotBig]),
            Flash("fx_flare", 170, 0.3f).OnShow(),
            CombinationFlash().OutNode(out line.LineBig_Sprite));
    }

    static Image Stripe(float angle) => new Image(null, 78, 100).Turned(angle).Hidden().Containing(StripeTip(1), StripeTip(-1));

    static StripeTip StripeTip(int side) => new StripeTip().At(0, side * 0.42f, -1).Containing(
        new Image("fx_flare", 120, 120) { Additive = true }, Trail(50, 34, 0.7f).OnShow());

    static Image Fireball() => new Image("fx_big_shot", 250, 250).Hidden()
        .With(Tweener.Alpha(1, 0, 0.2f).OnShow(Ease.InQuad, delay: 0.6f))
        .Containing(Trail(50, 70, 0.8f).Tinted(Gold, Pink, Orange).OnShow());

    static Node CombinationFlash() => new Node("Flash",
        new Image("fx_rays", 260, 260) { Additive = true, Color = Gold }.With(Tweener.Angle(0, -360, 3).Looping()),
        new Image("fx_combine", 120, 120),
        Implosion(260, 0.35f).Tinted(Pink).After(0.5f).OnShow(),
        Implosion(260, 0.35f).Tinted(Gold).After(0.85f).OnShow(),
        Flash("fx_glow", 150, 0.9f).After(0.95f).OnShow())
        .Hidden().With(Tweener.Alpha(0, 1, 0.12f).OnShow());

    /// <summary>Only the first system takes the colour of the block that was hit.</summary>
    static ParticleManager LineBomb() => Player(Flash("fx_glow", 135, 0.3f), Flash("fx_spark", 110, 0.24f));

    static SignEffect Sign() => new SignEffect().With(new Image { Additive = true });

    static ParticleManager Butterfly() => Player(Trail(40, 46, 0.9f, "fx_glow"), Trail(55, 30, 0.9f)).Set(player =>
    {
        foreach (var trail in player.m_ListParticle)
            trail!.Node.Z = 0.1f;
    });

    // Both missiles hang under a block that has swollen to more than twice its size, and are drawn as much smaller.
    static RainbowEffect RainbowBeam()
    {
        var beam = new RainbowEffect();
        beam.m_End = beam.Node;
        return beam.Containing(
            Ribbon("fx_rainbow_beam", 13).Out(out beam.m_Start),
            new Image("fx_rainbow_head", 30, 30).With(Tweener.Angle(0, 360, 0.7f).Looping()).Out(out beam.m_Point)
                .Containing(Trail(26, 13, 0.5f).Tinted(Spectrum).OnShow()));
    }

    static Missile Owl()
    {
        var owl = new Missile();
        return owl.Containing(
            Ribbon("fx_bolt_01", 36).With(new SpriteAnimation { Frames = ["fx_bolt_01", "fx_bolt_02"] }).Out(out owl.m_Start),
            Trail(14, 18, 0.5f, "fx_feather").Opaque().OnShow().At(0, 0, -2),
            new Image("fx_owl", 44, 44).At(0, 0, -2));
    }

    /// <summary>One world unit long, from its foot.</summary>
    static Image Ribbon(string sprite, float width) => new Image(sprite, width, 100) { Pivot = new Vector2(0.5f, 0) }.At(0, 0, -0.5f);
}
