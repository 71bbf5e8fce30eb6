namespace Wexmoor.Effects;

/// <summary>
/// Where the board asks for its effects. Each operation takes a copy of a template from the pool, places it and plays it;
/// the copy gives itself back. Positions are world positions.
/// </summary>
public sealed partial class EffectManager : Component
{
    const int PreparedBlockEffects = 80;

    /// <summary>How far in front of the given position particles play.</summary>
    public const float ParticleDepth = -2;

    readonly EffectSet templates;
    MatchManager matchMgr = null!;

    public EffectManager(EffectSet templates) => (Instance, this.templates) = (this, templates);

    public static EffectManager Instance { get; private set; } = null!;

    protected override void OnCreate() => matchMgr = MatchManager.Instance;

    protected override void OnStart() => ObjectPool.Instance.CreatePool(templates.Block, PreparedBlockEffects);

    T Take<T>(Template template, Node? parent = null) where T : Component =>
        ObjectPool.Instance.GetObject<T>(template, parent ?? matchMgr.GameField);

    void Play(Template template, Vector3 pos, int frameGroup = 0) => Take<ParticleManager>(template).Play(pos, frameGroup, ParticleDepth);

    ParticleManager Play(Template template, Vector3 pos, Color tint)
    {
        var player = Take<ParticleManager>(template);
        player.Play(pos, tint, ParticleDepth);
        return player;
    }

    static int FrameGroup(ColorType color) => color - ColorType.RED;
}
