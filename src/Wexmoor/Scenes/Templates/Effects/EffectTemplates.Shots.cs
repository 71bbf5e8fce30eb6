/*
 * Builds the node trees of the line blast, its comets and combination flash, the line bomb, the
 * sign, the butterfly and the flying missiles. The builders that Manager passes to Of make a fresh
 * tree on each call, and the others supply parts of those trees. Out and OutNode store chosen
 * children in the root's fields, so a root with such fields is created before its children.
 * Particle systems placed outside a Player's list are marked OnShow, so that they start by
 * themselves.
 */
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
            m_ListLineSpr = BlockLooks.ByColor("fx_stripe"),
            scale_y = 15,
            scale_time = 0.7f,
            scale_y_bonus = 2.6f,
            scale_time_bonus = 0.32f,
            m_LineShotBig = [Comet(), Comet(), Comet(), Comet()],
        };
        // The comets under Shots are the same four objects that m_LineShotBig holds, so the list
        // and the tree stay in step.
        return line.Containing(
            Stripe(90).Out(out line.LineX), Stripe(0).Out(out line.LineY),
            Stripe(45).Out(out line.LineCL), Stripe(-45).Out(out line.LineCR),
            new Node("Shots", [.. line.m_LineShotBig]).At(0, 0, -1.45f),
            Flash("fx_flare", 150, 0.25f).OnShow().At(0, 0, -0.8f),
            CombinationFlash().OutNode(out line.LineBig_Sprite));
    }

    /// <summary>
    /// A stripe runs along its own y axis with a tip at either end, so a turn of 90 lays it along
    /// the row for LineX, and 0 leaves it upright for LineY.
    /// </summary>
    static Image Stripe(float angle) =>
        new Image(null, 70, 100).At(0, 0, -0.6f).Turned(angle).Hidden().Containing(StripeTip(1), StripeTip(-1));

    static StripeTip StripeTip(int side) => new StripeTip().At(0, side * 0.42f, -0.1f).Containing(
        new Image("fx_flare", 104, 104), Trail(50, 34, 0.7f).OnShow());

    /// <summary>
    /// The picture holds until 0.6 s and is gone at 0.8 s, just as the trail stops emitting.
    /// </summary>
    static Image Comet() => new Image("fx_big_shot", 250, 250).Hidden()
        .With(Tweener.Alpha(1, 0, 0.2f).OnShow(Ease.InQuad, delay: 0.6f))
        .Containing(Trail(45, 62, 0.8f).Tinted(Pale(Gold), Color.White).OnShow());

    /// <summary>
    /// The delays form a chain: the pink ring closes from 0.5 to 0.85 s, the gold one from 0.85 to
    /// 1.2 s, and the glow flares from 0.95 s.
    /// </summary>
    static Node CombinationFlash() => new Node("Flash",
        new Image("fx_rays", 260, 260) { Color = Gold }.With(Tweener.Angle(0, -360, 3).Looping()),
        new Image("fx_combine", 120, 120),
        Implosion(260, 0.35f).Tinted(Pink).After(0.5f).OnShow(),
        Implosion(260, 0.35f).Tinted(Gold).After(0.85f).OnShow(),
        Flash("fx_glow", 100, 0.9f).After(0.95f).OnShow())
        .Hidden().With(Tweener.Alpha(0, 1, 0.12f).OnShow());

    /// <summary>Only the first system takes the colour of the block that was hit.</summary>
    static ParticleManager LineBomb() => Player(Flash("fx_glow", 110, 0.25f), Streaks(3, 70));

    static SignEffect Sign() => new SignEffect().With(new Image { Additive = true });

    /// <summary>
    /// Only the first two systems enter m_ListParticle. WithUntinted adds the others as plain
    /// children, out of reach of a tint applied through that list.
    /// </summary>
    static ParticleManager Butterfly() => Player(
        Flash("fx_glow", 130, 1.1f).Opaque().At(0, 0, 0.1f),
        Trail(50, 52, 0.85f, "fx_glow").Opaque().Set(it => it.Lifetime = (0.4f, 0.6f)).At(0, 0, 0.1f))
        .WithUntinted(
            Wave(100, 0.3f, "fx_ring").At(0, 0, 0.1f),
            Trail(45, 26, 0.85f).Set(it => (it.Lifetime, it.Gravity) = ((0.35f, 0.6f), 100)).At(0, 0, 0.05f));

    // Both missiles hang under a block that has swollen to more than twice its size, and are drawn as much smaller.
    static RainbowEffect RainbowBeam()
    {
        var beam = new RainbowEffect();
        // The end is the effect's own node, so moving the effect moves its end.
        beam.m_End = beam.Node;
        return beam.Containing(
            Ribbon("fx_rainbow_beam", 16).Out(out beam.m_Start),
            new Image("fx_rainbow_head", 26, 26).With(Tweener.Angle(0, 360, 0.7f).Looping(), Emerging()).Out(out beam.m_Point)
                .Containing(Trail(22, 12, 0.35f).OnShow()));
    }

    static Missile Owl()
    {
        var owl = new Missile();
        return owl.Containing(
            Ribbon("fx_bolt_01", 44).With(new SpriteAnimation { Frames = ["fx_bolt_01", "fx_bolt_02"] }).Out(out owl.m_Start),
            Trail(14, 18, 0.5f, "fx_feather").Opaque().OnShow().At(0, 0, -2),
            new Image("fx_owl", 48, 48).At(0, 0, -2).With(Emerging()));
    }

    static Tweener Emerging() => Tweener.Scale(0.2f, 1, 0.2f).OnShow();

    /// <summary>One world unit long, from its foot.</summary>
    static Image Ribbon(string sprite, float width) => new Image(sprite, width, 100) { Pivot = new Vector2(0.5f, 0) }.At(0, 0, -0.5f);
}
