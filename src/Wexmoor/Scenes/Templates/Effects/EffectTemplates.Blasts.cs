/*
 * Composes the bursts of bombs, rainbows and boosters from the layers that Emitters offers. Player
 * joins layers that start together, while AfterFuse first gathers light and delays the layers it
 * is given until the fuse has run out. Sizes are passed down as one width, from which Explosion
 * and Fireballs derive those of their parts. Each call builds new particle systems, so changing
 * one effect's layers leaves the others alone.
 */
using static Wexmoor.Scenes.EffectTints;
using static Wexmoor.Scenes.Emitters;

namespace Wexmoor.Scenes;

public static partial class EffectTemplates
{
    /// <summary>
    /// Taken from AbilityManager, so that the gathering light and all delayed layers shift together
    /// when the ability's own fuse changes.
    /// </summary>
    const float Fuse = AbilityManager.Fuse;

    /// <summary>A fireball of about the given width.</summary>
    static ParticleSystem[] Explosion(float size) =>
    [
        Rays(size * 1.7f, 0.5f).Tinted(Gold),
        Puffs(14, size * 0.55f, size * 0.34f).Tinted(Color.Hex(0xFFE3B8), Color.Hex(0xFFB8A0)).InFront(),
        Fireballs(7, size),
        Fireball(size * 0.9f),
        Wave(size * 1.6f, 0.45f, "fx_shockwave").Tinted(Gold).InFront(),
        Flash("fx_flare", size * 1.1f, 0.2f).InFront(),
        Streaks(16, size * 0.8f).Tinted(Gold, Orange).InFront(),
        Sparks(18, size * 0.8f, 42).Tinted(Pale(Gold), Color.White).InFront(),
    ];

    /// <summary>
    /// Fireballs starts from this at 0.45 of its size and then sets burst, radius and speed: (5,
    /// 200) gives five flames 90 wide, within a radius of 30, at speeds from 200 to 340.
    /// </summary>
    static ParticleSystem Fireball(float size) => Cloud(size, 0.36f, "fx_blast").InFront();

    /// <summary>The smaller flames that boil out of a fireball of that size.</summary>
    static ParticleSystem Fireballs(int count, float size) =>
        Fireball(size * 0.45f).Set(it => (it.Burst, it.Radius, it.Speed) = (count, size * 0.15f, (size, size * 1.7f)));

    /// <summary>Light gathers for the length of the fuse, and then <paramref name="blast"/> goes off.</summary>
    static ParticleManager AfterFuse(float size, params ParticleSystem[] blast) =>
        Player([Implosion(size, Fuse), Flash("fx_glow", size * 0.5f, Fuse + 0.1f), .. blast.Select(system => system.After(Fuse))]);

    /// <summary>
    /// Layers added through WithUntinted do not pass through AfterFuse, so each needs its own
    /// After(Fuse), or it would go off while the light still gathers.
    /// </summary>
    static ParticleManager Bomb() => AfterFuse(230,
        Rays(430, 0.45f).Opaque(), Puffs(10, 125, 74), Wave(390, 0.42f, "fx_shockwave").Opaque().InFront(),
        Streaks(12, 200).Opaque().InFront())
        .WithUntinted(
            Fireballs(5, 200).After(Fuse), Fireball(190).After(Fuse),
            Flash("fx_flare", 250, 0.2f).InFront().After(Fuse), Sparks(10, 170, 36).InFront().After(Fuse));

    /// <summary>
    /// Explosion sets no delays itself, and AfterFuse adds them. At 360 the rays are 612 wide, the
    /// shock wave 576 and the fireball 324.
    /// </summary>
    static ParticleManager BigBomb() => AfterFuse(440, Explosion(360));

    /// <summary>
    /// Pop shows the sprite that the block itself wears, so the block seems to burst out of its own
    /// picture.
    /// </summary>
    static ParticleManager BonusBomb() => AfterFuse(150,
        Wave(240, 0.35f, "fx_shockwave").Tinted(Pink).InFront(), Flash("fx_flare", 260, 0.3f).Tinted(Pale(Gold)).InFront(),
        Pop("bonus_bomb").InFront(), Shards(6, 32, ShardsOf("gold")), Confetti(12, 110));

    static ParticleManager BigShot() => Player(
        Rays(460, 0.45f).Tinted(Gold), Wave(480, 0.45f, "fx_shockwave").Tinted(Pink).InFront(), Flash("fx_flare", 300, 0.26f).InFront(),
        Sparks(16, 210, 42).Tinted(Pale(Gold), Color.White).InFront());

    /// <summary>
    /// The second wave needs a system of its own because it starts 0.25 seconds later, and so ends
    /// at 1.05. A wave grows without easing from 0.16 of 1400, which is 224, to its full width, and
    /// this steady pace is what the hits are matched to.
    /// </summary>
    static ParticleManager DoubleRainbow() => Player(
        Rays(1000, 0.8f).Tinted(Color.Hex(0xFFE9A0, 0.6f)), BoardWave(), BoardWave().After(0.25f),
        Sparks(30, 400, 52).Tinted(Spectrum).InFront(), Confetti(60, 420).InFront());

    /// <summary>Keeps pace with the rings that the double rainbow hits.</summary>
    static ParticleSystem BoardWave() =>
        Wave(1400, 0.8f, "fx_rainbow_wave").Opaque().InFront().Set(it => it.SizeOverLife = new Curve(0.16f).To(1, 1));

    /// <summary>
    /// Only the puffs are brought in front, so they cover the wave and the stars.
    /// </summary>
    static ParticleManager Smoke() => Player(
        Wave(300, 0.4f, "fx_shockwave"), Puffs(18, 125, 90).Tinted(Color.White, Flour).InFront(),
        Sparks(10, 150, 40, "fx_star5").Tinted(Gold));

    static ParticleManager Hammer() => Player(
        Puffs(7, 62, 54).Tinted(Flour), Wave(210, 0.35f, "fx_shockwave").Tinted(Gold), Flash("fx_flare", 170, 0.2f),
        Streaks(10, 120).Tinted(Gold), Shards(7, 38, "fx_star5").Tinted(Yellow));

    /// <summary>
    /// The bolts come at 34 a second for 0.9 seconds, about 30 in all. Each lives only 0.12
    /// seconds, so some four flicker at a time in the ring between 110 and 150 from the centre.
    /// </summary>
    static ParticleManager Booster() => Player(
        Rays(300, 0.6f).Tinted(Frost), Wave(280, 0.45f, "fx_shockwave").Tinted(Blue), Flash("fx_flare", 230, 0.3f),
        new ParticleSystem("fx_bolt_01", "fx_bolt_02")
        {
            Rate = 34,
            Duration = 0.9f,
            Lifetime = 0.12f,
            Size = (50, 70),
            Angle = 90,
            Radius = (110, 150),
            FacesDirection = true,
        }.InFront(),
        Sparks(12, 140, 36).Tinted(Frost));
}
