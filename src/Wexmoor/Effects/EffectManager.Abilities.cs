namespace Wexmoor.Effects;

public sealed partial class EffectManager
{
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.1f;

    /// <summary>A line effect that is not yet placed or played.</summary>
    public LineEffect GetLineEffect() => Take<LineEffect>(templates.Line);

    /// <summary>The flash on a block that a special block's shot has hit.</summary>
    public void LineBombEffect(Vector3 pos, ColorType color)
    {
        var player = Take<ParticleManager>(templates.LineBomb);
        if (EffectColors.Shot(color) is { } tint && player.m_ListParticle[0] is { } first)
            first.Color = tint;
        player.Play(pos, 0, ParticleDepth);
    }

    public void BigShotEffect(Vector3 pos) => Play(templates.BigShot, pos);

    public void BombEffect(Vector3 pos, ColorType color) => Play(templates.Bomb, pos, EffectColors.Bomb(color));

    public void BombBigEffect(Vector3 pos) => Play(templates.BigBomb, pos);

    public void BonusBombEffect(Vector3 pos) => Play(templates.BonusBomb, pos);

    public void RainbowX2Effect(Vector3 pos) => Play(templates.DoubleRainbow, pos);

    public void CashItemEffect(Vector3 pos) => Play(templates.Booster, pos);

    public void HammerEffect(Vector3 pos) => Play(templates.Hammer, pos);

    public void SmokeEffect(Vector3 pos) => Play(templates.Smoke, pos);

    /// <summary>A trail that follows <paramref name="parent"/>.</summary>
    public void ButterflyEffect(Node parent, ColorType color) =>
        parent.Add(Play(templates.Butterfly, Vector3.Zero, GetColor(color))).At(0, 0, 0);

    /// <summary>Makes a picture blink.</summary>
    public void SignEffect(Image spr, float brightness, float time) => Take<SignEffect>(templates.Sign).Play(spr, brightness, time);

    /// <summary>Sends a beam to a block, which pulses when it arrives and then blinks for as long again.</summary>
    public void RainbowEffect(Node parent, Item target, float time) =>
        Take<RainbowEffect>(templates.RainbowBeam, parent).Launch(target.Node.Position, time, () =>
        {
            var block = target.Node;
            block.Sequence().Append(block.TweenScale(PulseScale, PulseSeconds)).Append(block.TweenScale(1, PulseSeconds));
            ItemChangeEffect(block.Position);
            PounderEffect(block.Position, target.m_Color);
            SignEffect(target.m_SpriteRender, brightness: 0.7f, time);
        });

    /// <summary>Sends an owl to a cell's block. Its arrival turns the block into a bomb and bursts the cell.</summary>
    public void OwlEffect(Node parent, Board target, float time)
    {
        if (target.m_Item is not { } block)
            return;

        Take<Missile>(templates.Owl, parent).Launch(block.Node.Position, time, () =>
        {
            var bomb = target.GenItem(ItemType.Bomb, ColorType.Rnd)!;
            target.Brust(rangebrust: false, delay: 0, sound: true, comboscore: false, ItemType.None);
            PounderEffect(target.GetBoardPos(), bomb.m_Color);
            ItemChangeEffect(target.GetBoardPos());
        });
    }

    public static Color GetColor(ColorType color) => EffectColors.Trail(color);
}
