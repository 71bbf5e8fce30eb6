/*
 * Composes the bursts of things that break by material, such as wafer, ice or glass. Crumble, with
 * dust, and Shatter, with light, cover most of them: the material's name picks the shards through
 * ShardsOf, and the count sets how heavy the break looks. Effects that fit neither recipe join
 * their layers with Player or ColorPlayer directly.
 */
using static Wexmoor.Scenes.EffectTints;
using static Wexmoor.Scenes.Emitters;

namespace Wexmoor.Scenes;

public static partial class EffectTemplates
{
    /// <summary>Something soft or baked breaks up in a little cloud.</summary>
    /// <param name="depth">A floor's cloud rises behind the block that bursts on it.</param>
    static ParticleManager Crumble(string material, int pieces, Color dust, float depth = 0) => Player(
        Cloud(104, 0.26f).Tinted(dust).At(0, 0, depth), Puffs(6, 46, 44).Tinted(dust).At(0, 0, depth),
        Shards(pieces, 40, ShardsOf(material)).Set(FromWholeCell));

    /// <summary>Something hard and shiny splinters.</summary>
    static ParticleManager Shatter(string material, int pieces, Color light) => Player(
        Wave(125, 0.3f, "fx_ring").Tinted(light), Flash("fx_flare", 110, 0.2f),
        Shards(pieces, 38, ShardsOf(material)).Set(FromWholeCell), Sparks(6, 60).Tinted(light));

    /// <summary>
    /// Lets the pieces start all over an area rather than at one point. Set runs it on the finished
    /// system, so it replaces any Box that Shards has set.
    /// </summary>
    static void FromWholeCell(ParticleSystem pieces) => pieces.Box = new Vector2(36);

    /// <summary>
    /// Behind reaches only the cloud and the puffs, since Crumble gives the shards no depth, so the
    /// pieces stay at the usual one. SteleCover does the same.
    /// </summary>
    static ParticleManager Wafer() => Crumble("wafer", 8, Flour, Behind);

    static ParticleManager Bread() => Crumble("bread", 9, Flour);

    static ParticleManager LollyCage() => Shatter("lolly", 9, Pink);

    /// <summary>
    /// Has neither the ring nor the flash of Shatter, so it is a smaller break than LollyCage.
    /// </summary>
    static ParticleManager LollyCage2() => Player(Shards(5, 32, ShardsOf("gold")), Sparks(5, 55).Tinted(Gold));

    static ParticleManager IceCage() => Shatter("ice", 11, Frost);

    static ParticleManager IceCream() => Crumble("icecream", 9, Pale(Pink));

    static ParticleManager Cake() => Crumble("cake", 8, Color.White);

    static ParticleManager SteleCover() => Crumble("stone", 9, Dust, Behind);

    /// <summary>
    /// The tint needs its class name, because Jam alone means this method here. The random angle
    /// keeps splats side by side from looking alike.
    /// </summary>
    static ParticleManager Jam() => Player(
        Wave(115, 0.35f, "fx_splat").Tinted(EffectTints.Jam).Set(it => it.Angle = (0, 360)), Shards(6, 24, ShardsOf("jam")));

    /// <summary>
    /// Colors has six entries, so the sheet goes in six times over, and the list grows with the
    /// colours.
    /// </summary>
    static ParticleManager Cracker()
    {
        // The crumbs' sheet is repeated for each colour, so that every frame group holds all three.
        var crumbs = Shards(8, 38, [.. BlockLooks.Colors.SelectMany(_ => ShardsOf("cracker"))]).Set(FromWholeCell);
        return ColorPlayer(Cloud(104, 0.26f).Tinted(Flour), ColoredRing(125), crumbs, ColoredShards(4, 28));
    }

    static ParticleManager Bottle() => Shatter("glass", 16, Frost);

    static ParticleManager Bottle2() => Shatter("glass", 6, Frost);

    static ParticleManager Bottle3() => Player(Flash("fx_flare", 110, 0.25f), Shards(6, 28, ShardsOf("cork")), Sparks(5, 55));

    /// <summary>
    /// Flash and trail share 0.7 seconds, so change both together.
    /// </summary>
    static ParticleManager BottleShine() => Player(Flash("fx_glow", 130, 0.7f), Trail(45, 34, 0.7f));

    /// <summary>Motes of every colour are drawn into the block, which then flashes.</summary>
    static ParticleManager MagicColor()
    {
        // Sparks gets no travel of its own, as its second argument is 0. The motes start 55 to 70
        // out, and ParticleMove draws them to their own node's centre after 0.08 seconds. They
        // live 0.35 seconds, just past the 0.3 at which the wave and the last sparks begin, so no
        // gap shows.
        var motes = Sparks(10, 0, 34).Tinted(Spectrum).Set(it => (it.Radius, it.Lifetime) = ((55, 70), 0.35f));
        return Player(
            Implosion(130, 0.3f).Tinted(Purple), motes.With(new ParticleMove { target = motes.Node, MoveRate = 0.12f, Delay = 0.08f }),
            Wave(135, 0.4f, "fx_rainbow_wave").After(0.3f), Sparks(10, 60).Tinted(Spectrum).After(0.3f));
    }

    /// <summary>
    /// The leaves get gravity with strong drag and a longer life, so they slow down soon and drift
    /// on after the flash has gone.
    /// </summary>
    static ParticleManager Tree() => Player(
        Flash("fx_glow", 90, 0.2f),
        Shards(10, 34, ShardsOf("leaf")).Set(it => (it.Gravity, it.Drag, it.Lifetime) = (300, 4, (0.7f, 1))),
        Sparks(5, 55).Tinted(Gold));

    static ParticleManager JewelTree() =>
        Player(Rays(120, 0.45f).Tinted(Gold), Flash("fx_flare", 90, 0.3f), Sparks(7, 50).Tinted(Spectrum));
}
