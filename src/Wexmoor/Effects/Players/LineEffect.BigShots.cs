namespace Wexmoor.Effects;

public sealed partial class LineEffect
{
    const float FlashDepth = -2.5f;
    const float FlashScale = 2.3f;
    const float ShotLife = 1.5f;

    /// <summary>Shots start behind the flash; the diagonal ones come forward as they fly.</summary>
    const float ShotStartDepth = 1.5f, DiagonalEndDepth = -1;

    public Node LineBig_Sprite = null!;

    /// <summary>Two pairs of shots, so that one copy can fire along two lines at once.</summary>
    public IReadOnlyList<Image> m_LineShotBig = [];

    /// <summary>How far a big shot flies, and in how many seconds.</summary>
    public float shotmove = 7, shottime = 0.8f;

    /// <summary>How far from the centre a straight shot starts, and a diagonal one on each axis.</summary>
    public float shotBig_gap = 1.3f, shotBig_gap2 = 0.9f;

    /// <summary>The turning flash that winds up a combination. It is the big shots that give the copy back.</summary>
    public void CombineBrust_Sprite(Vector3 pos, bool cross)
    {
        IsOnLoan = true;
        Reset(pos with { Z = FlashDepth });
        var flash = LineBig_Sprite;
        var angle = cross ? 0 : -45;
        (flash.Angle, flash.Scale, flash.Active) = (angle, 1, true);
        Sound.Play(Sounds.Combine);
        this.Sequence()
            .Interval(0.14f)
            .Append(flash.TweenScale(FlashScale, 1).Ease(Ease.OutQuart))
            .Interval(0.1f)
            .Insert(0, flash.TweenAngles(new Vector3(0, 0, angle + 180), 0.8f))
            .OnComplete(() => flash.Hidden());
    }

    /// <summary>Two big shots fly apart. They look the same in every colour.</summary>
    public void LineShotBigEffect(Vector3 pos, ColorType color, LineType line)
    {
        Reset(pos with { Z = FlashDepth });
        switch (line)
        {
            case LineType.LineX: FirePair(0, new Vector2(-1, 0), 45, -135); break;
            case LineType.LineY: FirePair(2, new Vector2(0, 1), -45, 135); break;
            case LineType.CrossLT: FirePair(0, new Vector2(-1, 1), 0, -175); break;
            case LineType.CrossRT: FirePair(2, new Vector2(1, 1), -90, 90); break;
        }
        RestoreAfter(ShotLife);
    }

    void FirePair(int first, Vector2 direction, float angle, float oppositeAngle)
    {
        Fire(m_LineShotBig[first].Node, direction, angle);
        Fire(m_LineShotBig[first + 1].Node, -direction, oppositeAngle);
    }

    void Fire(Node shot, Vector2 direction, float angle)
    {
        var diagonal = direction.X != 0 && direction.Y != 0;
        shot.LocalPosition = (direction * (diagonal ? shotBig_gap2 : shotBig_gap)).WithZ(ShotStartDepth);
        (shot.Angle, shot.Active) = (angle, true);
        var end = (direction * shotmove).WithZ(diagonal ? DiagonalEndDepth : ShotStartDepth);
        this.Sequence().Append(shot.TweenLocalMove(end, shottime).Ease(Ease.Linear)).OnComplete(() => shot.Hidden());
    }
}
