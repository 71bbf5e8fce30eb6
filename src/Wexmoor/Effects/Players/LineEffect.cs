namespace Wexmoor.Effects;

/// <summary>The stripes of the line blasters, and the flash and big shots of their combinations with a bomb.</summary>
public sealed partial class LineEffect : PooledEffect
{
    const float StripeDepth = -1.5f;
    const float StripeLife = 1;

    /// <summary>A diagonal is this much longer than a row.</summary>
    const float DiagonalLength = 1.4f;

    /// <summary>The stripe of each colour, from red.</summary>
    public IReadOnlyList<string> m_ListLineSpr = [];

    public Image LineX = null!, LineY = null!, LineCL = null!, LineCR = null!;

    /// <summary>The length that a stripe grows to, and the seconds it takes.</summary>
    public float scale_y, scale_time;

    public float scale_y_bonus, scale_time_bonus;

    public void LineXEffect(Vector3 pos, ColorType color) => ShowStripes(pos, color, scale_y, scale_time, LineX);

    public void LineYEffect(Vector3 pos, ColorType color) => ShowStripes(pos, color, scale_y, scale_time, LineY);

    public void LineCEffect(Vector3 pos, ColorType color, bool bonus) =>
        ShowStripes(pos, color, (bonus ? scale_y_bonus : scale_y) * DiagonalLength, bonus ? scale_time_bonus : scale_time, LineCL, LineCR);

    public void Reset(Vector3 pos) => Node.Position = pos;

    protected override void OnDisable()
    {
        base.OnDisable();
        LineBig_Sprite.Active = false;
        foreach (var picture in (ReadOnlySpan<Image>)[LineX, LineY, LineCL, LineCR, .. m_LineShotBig])
            picture.Node.Active = false;
    }

    void ShowStripes(Vector3 pos, ColorType color, float length, float seconds, params ReadOnlySpan<Image> stripes)
    {
        Reset(pos with { Z = StripeDepth });
        var sprite = StripeSprite(color);
        foreach (var stripe in stripes)
        {
            (stripe.Sprite, stripe.Color) = (sprite, Color.White);
            stripe.Node.Scale = 1;
            stripe.Node.Active = true;
            this.Sequence()
                .Append(stripe.Node.TweenScaleY(length, seconds).Ease(Ease.Linear))
                .Insert(seconds / 2, stripe.TweenAlpha(0, seconds / 2))
                .OnComplete(() => stripe.Scaled(0).Hidden());
        }
        RestoreAfter(StripeLife);
    }

    string? StripeSprite(ColorType color) => color switch
    {
        ColorType.None => Rng.Looks.Pick(m_ListLineSpr),
        >= ColorType.RED and <= ColorType.ORANGE => m_ListLineSpr[color - ColorType.RED],
        _ => null,
    };
}
