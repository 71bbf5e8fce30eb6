namespace Wexmoor.Effects;

/// <summary>The everyday effect of a block: the shine of a swap and the powder of a burst.</summary>
public sealed class ItemEffect : PooledEffect
{
    const float Depth = -1;
    const float ShineLife = 1, PowderLife = 1.5f;

    /// <summary>Where <see cref="m_ListColor"/> keeps each colour, from red.</summary>
    static readonly int[] TintPositions = [1, 2, 5, 4, 3, 0];

    public ParticleSystem Switching_Shine = null!, Powder = null!;

    /// <summary>The powder's tints: orange, red, yellow, purple, blue, green.</summary>
    public IReadOnlyList<Color> m_ListColor = [];

    public void SwitchEffect(Vector3 pos)
    {
        Reset(pos + new Vector3(0, 0, Depth));
        Switching_Shine.Play();
        RestoreAfter(ShineLife);
    }

    /// <summary>A block without a colour gets powder of any.</summary>
    public void BrustEffect(Vector3 pos, ColorType color)
    {
        Reset(pos with { Z = Depth });
        Powder.Color = color is >= ColorType.RED and <= ColorType.ORANGE
            ? m_ListColor[TintPositions[color - ColorType.RED]]
            : Rng.Looks.Pick(m_ListColor);
        Powder.Play();
        RestoreAfter(PowderLife);
    }

    public void Reset(Vector3 pos)
    {
        Node.Position = pos;
        Switching_Shine.Stop();
        Powder.Stop();
    }
}
