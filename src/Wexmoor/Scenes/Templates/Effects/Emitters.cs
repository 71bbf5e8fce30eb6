namespace Wexmoor.Scenes;

/// <summary>The kinds of particle that effects are composed of. Sizes and speeds are in units, of which a cell has 72.</summary>
public static class Emitters
{
    static readonly string[] Smoke = BlockLooks.Numbered("fx_smoke", 3);

    static readonly Curve Bloom = new Curve(0.35f).To(1, 0.25f, Ease.OutCubic).To(0.8f, 1);
    static readonly Curve Expand = new Curve(0.2f).To(1, 1, Ease.OutCubic);
    static readonly Curve Collapse = new Curve(1).To(0.15f, 1, Ease.InQuad);
    static readonly Curve Dwindle = new Curve(0.4f).To(1, 0.1f).Hold(0.55f).To(0, 1, Ease.InQuad);
    static readonly Curve Twinkle = new Curve(0.3f).To(1, 0.15f, Ease.OutQuad).To(0, 1, Ease.InQuad);
    static readonly Curve Billow = new Curve(0.45f).To(1, 0.3f, Ease.OutCubic).To(0.1f, 1, Ease.InQuad);
    static readonly Curve Squeeze = new Curve(1).To(1.18f, 0.3f, Ease.OutQuad).To(0, 1, Ease.InQuad);
    static readonly Curve Fade = new Curve(1).Hold(0.3f).To(0, 1, Ease.InOutSine);
    static readonly Curve Appear = new Curve(0).To(1, 0.7f);

    /// <summary>A light that flares up and dies down.</summary>
    public static ParticleSystem Flash(string sprite, float size, float seconds) => Light([sprite], size, seconds, Bloom);

    /// <summary>A ring that spreads to <paramref name="size"/>.</summary>
    public static ParticleSystem Wave(float size, float seconds, params string[] sheet) => Light(sheet, size, seconds, Expand);

    /// <summary>A ring that closes in on the centre, as before an explosion.</summary>
    public static ParticleSystem Implosion(float size, float seconds) =>
        Light(["fx_shockwave"], size, seconds, Collapse).Set(it => it.AlphaOverLife = Appear);

    public static ParticleSystem Rays(float size, float seconds) =>
        Flash("fx_rays", size, seconds).Set(it => (it.Angle, it.Spin) = ((0, 45), 70));

    /// <summary>Stands in for a picture that has just been hidden: it swells and shrinks away.</summary>
    public static ParticleSystem Pop(params string[] sheet) =>
        new(sheet) { Burst = 1, Size = BlockLooks.CellSize, Lifetime = 0.18f, SizeOverLife = Squeeze, AlphaOverLife = null };

    /// <summary>Solid pieces that are thrown up and tumble down.</summary>
    public static ParticleSystem Shards(int count, float size, params string[] sheet) => new(sheet)
    {
        Burst = count,
        Size = (size * 0.65f, size),
        Lifetime = (0.5f, 0.8f),
        Radius = (10, 24),
        Direction = (-20, 200),
        Speed = (220, 470),
        Drag = 1.6f,
        Gravity = 1050,
        Angle = (0, 360),
        Spin = (-480, 480),
        SizeOverLife = Dwindle,
        AlphaOverLife = null,
    };

    /// <summary>Glints that scatter about as far as <paramref name="reach"/>.</summary>
    public static ParticleSystem Sparks(int count, float reach, float size = 30, string sprite = "fx_star") => new(sprite)
    {
        Burst = count,
        Size = (size * 0.5f, size),
        Lifetime = (0.35f, 0.65f),
        Radius = (0, reach * 0.2f),
        Speed = (reach * 2, reach * 5),
        Drag = 5,
        Spin = (-120, 120),
        SizeOverLife = Twinkle,
        AlphaOverLife = null,
        Additive = true,
    };

    /// <summary>Speed lines that shoot outward.</summary>
    public static ParticleSystem Streaks(int count, float reach) => new("fx_dash")
    {
        Burst = count,
        Size = (reach * 0.25f, reach * 0.45f),
        Lifetime = (0.25f, 0.45f),
        Radius = reach * 0.4f,
        Speed = (reach * 3.5f, reach * 6),
        Drag = 5,
        FacesDirection = true,
        SizeOverLife = Twinkle,
        Additive = true,
    };

    public static ParticleSystem Puffs(int count, float reach, float size, params string[] sheet) => new(sheet is [] ? Smoke : sheet)
    {
        Burst = count,
        Size = (size * 0.6f, size),
        Lifetime = (0.35f, 0.6f),
        Radius = (reach * 0.2f, reach * 0.4f),
        Speed = (reach * 2.5f, reach * 4.5f),
        Drag = 6,
        Gravity = -70,
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = Billow,
    };

    /// <summary>One large puff that stays in the middle.</summary>
    public static ParticleSystem Cloud(float size, float seconds, params string[] sheet) =>
        Puffs(1, 0, size, sheet).Set(it => (it.Size, it.Lifetime) = (size, seconds));

    /// <summary>Paper in every block colour that flutters down.</summary>
    public static ParticleSystem Confetti(int count, float reach) => new(BlockLooks.Numbered("fx_confetti", 4))
    {
        Burst = count,
        Size = (14, 24),
        Lifetime = (0.7f, 1.2f),
        Speed = (reach, reach * 3.5f),
        Drag = 3.2f,
        Gravity = 260,
        Angle = (0, 360),
        Spin = (-500, 500),
        Palette = EffectTints.Spectrum,
        SizeOverLife = Dwindle,
    };

    /// <summary>Glints that a moving thing leaves behind for <paramref name="seconds"/>.</summary>
    public static ParticleSystem Trail(float rate, float size, float seconds, string sprite = "fx_star") => new(sprite)
    {
        Rate = rate,
        Duration = seconds,
        Size = (size * 0.5f, size),
        Lifetime = (0.25f, 0.4f),
        Radius = (0, size * 0.5f),
        Speed = (10, 50),
        Spin = (-120, 120),
        SizeOverLife = Twinkle,
        AlphaOverLife = null,
        LeavesTrail = true,
        Additive = true,
    };

    /// <summary>The three shards of a material.</summary>
    public static string[] ShardsOf(string material) => BlockLooks.Numbered($"fx_shard_{material}", 3);

    /// <summary>A player whose systems keep the frames they were given. The later a system, the further in front.</summary>
    public static ParticleManager Player(params ReadOnlySpan<ParticleSystem> systems) =>
        new ParticleManager { m_ListParticle = [.. systems], m_One_MatSystem = false }.Containing([.. systems]);

    /// <summary>Adds systems that play with a player but keep their own colours when it is tinted.</summary>
    public static ParticleManager WithUntinted(this ParticleManager player, params ParticleSystem[] systems) =>
        player.Containing([.. systems.Select(system => system.OnShow())]);

    /// <summary>A player whose sheets each run through the six block colours, so that the frame group chooses the colour.</summary>
    public static ParticleManager ColorPlayer(params ReadOnlySpan<ParticleSystem> systems) => Player(systems).Set(player =>
    {
        (player.m_One_MatSystem, player.m_ImageRandom) = (true, true);
        (player.m_ImageBundleCnt, player.m_ImageRandomCnt, player.m_ImageTotalCnt) = (3, 3, 3 * MatchDefine.MaxColor);
    });

    static ParticleSystem Light(string[] sheet, float size, float seconds, Curve growth) =>
        new(sheet) { Burst = 1, Size = size, Lifetime = seconds, SizeOverLife = growth, AlphaOverLife = Fade, Additive = true };

    extension(ParticleSystem system)
    {
        public ParticleSystem After(float seconds) => system.Set(it => it.Delay += seconds);

        /// <summary>Tinted particles are opaque, because light added to the bright blocks would only come out white.</summary>
        public ParticleSystem Tinted(params Color[] palette) => system.Opaque().Set(it => it.Palette = palette);

        /// <summary>Covers what lies behind, instead of adding light to it.</summary>
        public ParticleSystem Opaque() => system.Set(it => it.Additive = false);

        /// <summary>In front of the pieces of the blocks that it bursts.</summary>
        public ParticleSystem InFront() => system.At(0, 0, -0.3f);

        /// <summary>Plays by itself, each time it is shown.</summary>
        public ParticleSystem OnShow() => system.Set(it => it.PlaysWhenShown = true);
    }
}
