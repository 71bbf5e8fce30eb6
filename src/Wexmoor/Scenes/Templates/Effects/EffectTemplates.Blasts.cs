using static Wexmoor.Scenes.EffectTints;
using static Wexmoor.Scenes.Emitters;

namespace Wexmoor.Scenes;

public static partial class EffectTemplates
{
    const float Fuse = AbilityManager.Fuse;

    /// <summary>A fireball of about the given width.</summary>
    static ParticleSystem[] Explosion(float size) =>
    [
        Puffs(12, size * 0.42f, size * 0.3f).Tinted(Color.Hex(0xFFE3B8), Color.Hex(0xFFB8A0)),
        Rays(size * 1.5f, 0.45f).Tinted(Gold),
        Flash("fx_blast", size, 0.36f).Opaque().Set(it => (it.Angle, it.Spin) = ((0, 360), 60)),
        Wave(size * 1.45f, 0.45f, "fx_shockwave").Tinted(Gold),
        Flash("fx_glow", size * 1.3f, 0.25f),
        Streaks(16, size * 0.7f).Tinted(Gold, Color.White),
        Sparks(18, size * 0.7f, 40).Tinted(Gold, Pink, Color.White),
    ];

    /// <summary>Light gathers for the length of the fuse, and then <paramref name="blast"/> goes off.</summary>
    static ParticleManager AfterFuse(float size, params ParticleSystem[] blast) =>
        Player([Implosion(size, Fuse), Flash("fx_glow", size * 0.55f, Fuse + 0.1f), .. blast.Select(system => system.After(Fuse))]);

    // The bomb is tinted as a whole, so it is made of white shapes; where their lights add up they burn white again.
    static ParticleManager Bomb() => AfterFuse(230,
        Puffs(11, 105, 84), Rays(340, 0.4f), Wave(320, 0.4f, "fx_shockwave"), Flash("fx_glow", 300, 0.3f), Flash("fx_glow", 220, 0.3f),
        Flash("fx_flare", 300, 0.28f), Streaks(14, 170), Sparks(12, 160, 38));

    static ParticleManager BigBomb() => AfterFuse(440, Explosion(380));

    static ParticleManager BonusBomb() => AfterFuse(150,
        Wave(230, 0.35f, "fx_shockwave").Tinted(Pink), Flash("fx_flare", 270, 0.32f).Tinted(Gold), Pop("bonus_bomb"),
        Shards(8, 30, ShardsOf("gold")), Confetti(12, 110));

    static ParticleManager BigShot() => Player(
        Rays(480, 0.45f).Tinted(Gold), Wave(460, 0.45f, "fx_shockwave").Tinted(Pink), Flash("fx_glow", 420, 0.3f),
        Flash("fx_flare", 380, 0.3f), Streaks(14, 240).Tinted(Gold, Color.White), Sparks(16, 200, 40).Tinted(Gold, Pink));

    static ParticleManager DoubleRainbow() => Player(
        Flash("fx_glow", 1100, 0.4f).Tinted(Color.Hex(0xFFFFFF, 0.7f)), Rays(1000, 0.8f).Tinted(Color.Hex(0xFFF0C0, 0.7f)),
        BoardWave(), BoardWave().After(0.22f), Sparks(36, 400, 52).Tinted(Spectrum), Confetti(70, 420));

    /// <summary>Keeps pace with the rings that the double rainbow hits.</summary>
    static ParticleSystem BoardWave() =>
        Wave(1350, 0.8f, "fx_rainbow_wave").Set(it => it.SizeOverLife = new Curve(0.12f).To(1, 1));

    static ParticleManager Smoke() => Player(
        Wave(300, 0.4f, "fx_shockwave"), Puffs(16, 115, 86).Tinted(Color.White, Flour), Sparks(10, 150, 40, "fx_star5").Tinted(Gold));

    static ParticleManager Hammer() => Player(
        Puffs(7, 62, 54).Tinted(Flour), Wave(210, 0.35f, "fx_shockwave").Tinted(Gold), Flash("fx_flare", 210, 0.25f),
        Streaks(10, 120).Tinted(Gold), Shards(7, 38, "fx_star5").Tinted(Yellow));

    static ParticleManager Booster() => Player(
        Rays(300, 0.6f).Tinted(Frost), Wave(280, 0.45f, "fx_shockwave").Tinted(Blue), Flash("fx_flare", 230, 0.3f),
        new ParticleSystem("fx_bolt_01", "fx_bolt_02")
        {
            Rate = 24, Duration = 0.9f, Lifetime = 0.12f, Size = (55, 85), Angle = (0, 360), Radius = (0, 30), Additive = true,
        },
        Sparks(12, 140, 36).Tinted(Frost));
}
