/*
 * Composes the effects of blocks, merges and items, and gathers these and the other builders into
 * one EffectManager. Manager wraps each builder with Of and passes the templates to EffectSet by
 * position, so their order must match its parameters. Player serves effects whose frames are
 * fixed, and ColorPlayer those in which the block's colour picks the frame, which needs sheets
 * laid out colour by colour.
 */
using static Wexmoor.Scenes.EffectTints;
using static Wexmoor.Scenes.Emitters;

namespace Wexmoor.Scenes;

/// <summary>What every effect on the board looks like.</summary>
public static partial class EffectTemplates
{
    /// <summary>Takes a particle system back from where effects play to just behind the blocks.</summary>
    const float Behind = 2.05f;

    /// <summary>A new effect manager that plays these templates.</summary>
    public static EffectManager Manager() => new(new EffectSet(
        Of(Block), Of(Pieces), Of(Merge), Of(ItemChange), Of(BigBurst),
        Of(Spiral), Of(Donut), Of(TimeBomb), Of(TimeBombSmoke), Of(Chameleon),
        Of(Line), Of(LineBomb), Of(BigShot), Of(Sign), Of(Bomb), Of(BigBomb), Of(BonusBomb),
        Of(Butterfly), Of(RainbowBeam), Of(DoubleRainbow), Of(Owl), Of(Smoke), Of(Hammer), Of(Booster),
        Of(Wafer), Of(Bread), Of(LollyCage), Of(LollyCage2), Of(IceCage), Of(IceCream), Of(Cake),
        Of(Jam), Of(Cracker), Of(Bottle), Of(Bottle2), Of(Bottle3), Of(BottleShine),
        Of(MagicColor), Of(Tree), Of(JewelTree), Of(SteleCover)));

    /// <summary>
    /// The template takes its name from the method, so Block becomes "BlockEffect". Renaming a
    /// builder renames its template, and a lambda would bring in a generated name.
    /// </summary>
    static Template Of(Func<ISceneObject> build) => new(build.Method.Name + "Effect", build);

    /// <summary>
    /// Each colour's three shards lie in a row, so the colour at index 2 owns frames 6 to 8.
    /// ColorPlayer's bundle of 3 counts on this.
    /// </summary>
    static ParticleSystem ColoredShards(int count, float size) => Shards(count, size, [.. BlockLooks.Colors.SelectMany(ShardsOf)]);

    static ParticleSystem ColoredRing(float size) => Wave(size, 0.3f, BlockLooks.ByColor("fx_pop"));

    static ItemEffect Block()
    {
        // The order differs from Spectrum's, so that array can't replace this one where a colour's
        // index matters.
        var effect = new ItemEffect { m_ListColor = Array.ConvertAll([Orange, Red, Yellow, Purple, Blue, Green], Pale) };
        return effect.Containing(
            Sparks(4, 46, 20).Out(out effect.Switching_Shine),
            Puffs(12, 52, 44, "fx_star", "fx_star5", "fx_smoke_01", "fx_smoke_02").Out(out effect.Powder));
    }

    static ParticleManager Pieces() => ColorPlayer(
        ColoredRing(118),
        Pop(BlockLooks.Numbered("item", MatchDefine.MaxColor)),
        Flash("fx_glow", 84, 0.16f),
        ColoredShards(6, 38),
        Sparks(2, 54, 26));

    static ParticleManager Merge() => Player(Flash("fx_glow", 90, 0.28f), Sparks(4, 42, 26));

    /// <summary>
    /// Tinted turns additive light off for the rays, ring and sparks, while the flare keeps it.
    /// Only the rays move behind the blocks.
    /// </summary>
    static ParticleManager ItemChange() => Player(
        Rays(170, 0.45f).Tinted(Gold).At(0, 0, Behind), Wave(125, 0.35f, "fx_ring").Tinted(Gold), Flash("fx_flare", 100, 0.2f),
        Sparks(6, 66).Tinted(Gold, Color.White));

    static ParticleManager BigBurst() => Player(Explosion(300));

    static ParticleManager Spiral() =>
        Player(Puffs(4, 36, 44).Tinted(Dust), Pop("item_spiral"), Flash("fx_glow", 90, 0.2f), Shards(9, 36, ShardsOf("spiral")));

    /// <summary>
    /// Set runs after Confetti has filled in its own values, so 8 to 13 replaces its size of 14 to
    /// 24.
    /// </summary>
    static ParticleManager Donut() => Player(
        Wave(115, 0.3f, "fx_ring").Tinted(Pink), Pop("item_donut"), Flash("fx_glow", 90, 0.2f),
        Shards(7, 38, ShardsOf("donut")), Confetti(10, 60).Set(it => it.Size = (8, 13)));

    static ParticleManager TimeBomb() =>
        ColorPlayer(ColoredRing(140), Pop(BlockLooks.ByColor("timebomb")), Flash("fx_flare", 120, 0.25f), ColoredShards(9, 34));

    static ParticleManager TimeBombSmoke() => Player(Puffs(5, 56, 36), Streaks(8, 90));

    /// <summary>
    /// Six frames at 18 a second play once, in a third of a second. The flash belongs to no Player,
    /// so it needs OnShow to start.
    /// </summary>
    static SprAnimManager Chameleon() => new SprAnimManager().Containing(
        new Image("fx_chameleon_01").At(0, 0, -2).Scaled(1.4f).With(new SpriteAnimation
        {
            Frames = BlockLooks.Numbered("fx_chameleon", 6),
            FramesPerSecond = 18,
            Loop = false,
        }),
        Flash("fx_glow", 110, 0.25f).OnShow().At(0, 0, -2));
}
