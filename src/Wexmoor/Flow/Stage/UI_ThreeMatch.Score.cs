namespace Wexmoor.Flow;

// The score, the star gauge and the numbers that float up from the board.
public sealed partial class UI_ThreeMatch
{
    public const float GaugeWidth = 202;

    public Label ScoreLabel = null!;
    public Image ScoreGauge = null!;

    /// <summary>The star markers. The gauge's middle is at their local x 0.</summary>
    public Node Score1_trm = null!, Score2_trm = null!, Score3_trm = null!;

    /// <summary>The lit state of each marker.</summary>
    public Node Star1 = null!, Star2 = null!, Star3 = null!;
    public Template PF_ScoreText = null!, PF_GetStarEffect = null!;

    // The fill and the outline of a floating score, by the colour of what scored.
    public Color _red = Color.Bytes(255, 40, 40), _red_effect = Color.Bytes(125, 20, 20);
    public Color _yellow = Color.Bytes(255, 255, 0), _yellow_effect = Color.Bytes(125, 125, 0);
    public Color _green = Color.Bytes(16, 228, 16), _green_effect = Color.Bytes(8, 114, 8);
    public Color _blue = Color.Bytes(0, 160, 255), _blue_effect = Color.Bytes(0, 80, 125);
    public Color _purple = Color.Bytes(255, 0, 255), _purple_effect = Color.Bytes(125, 0, 125);
    public Color _orange = Color.Bytes(255, 125, 0), _orange_effect = Color.Bytes(125, 60, 0);
    public Color _white = Color.White, _white_effect = Color.Bytes(56, 58, 58);

    /// <summary>Where the layout put the third marker.</summary>
    public float star3_Pos_x;

    /// <summary>The first two thresholds as shares of the third.</summary>
    public float Start1_Score_Percent, Start2_Score_Percent;

    /// <summary>How full the gauge is at the third threshold.</summary>
    public float Start3_Gauge_Percent;

    /// <summary>Off while the score is reset for a new play, when no star may sparkle.</summary>
    public bool StarGaugeSetting;

    const float MarkerNudge = 4;

    public void ScoreUIInit()
    {
        StarGaugeSetting = true;
        Star1.Active = Star2.Active = Star3.Active = false;
        ScoreGauge.Fill = 0;
        ScoreLabel.Text = "0";

        var stage = MatchMgr.m_CSD;
        if (stage.scoreStar3 == 0)
            return;

        var span = star3_Pos_x + (GaugeWidth / 2);
        Start1_Score_Percent = (float)stage.scoreStar1 / stage.scoreStar3;
        Start2_Score_Percent = (float)stage.scoreStar2 / stage.scoreStar3;
        Start3_Gauge_Percent = span / GaugeWidth;
        Place(Score1_trm, Start1_Score_Percent);
        Place(Score2_trm, Start2_Score_Percent);
        Place(Score3_trm, 1);

        void Place(Node marker, float share) => marker.X = (span * share) - (GaugeWidth / 2) + MarkerNudge;
    }

    /// <summary>Shows a new total; with <paramref name="init"/> the stars it reaches are silent.</summary>
    public void ScoreUpdate(int score, bool init)
    {
        Pulse(ScoreLabel, 1.2f, 0.07f, 0.03f).OnComplete(() => ScoreLabel.Text = $"{score}");

        var share = (float)score / MatchMgr.m_CSD.scoreStar3;
        if (share >= Start1_Score_Percent)
            Light(Star1, Sounds.Star1, init);
        if (share >= Start2_Score_Percent)
            Light(Star2, Sounds.Star2, init);
        if (share >= 1)
            Light(Star3, Sounds.Star3, init);
        ScoreGauge.Fill = share * Start3_Gauge_Percent;
    }

    /// <summary>Floats the points of one gain up from the place on the board where it was made.</summary>
    public void ScoreText(int Score, Vector3 pos, ColorType type)
    {
        var number = Take(PF_ScoreText, pos).Scaled(0);
        var label = number.Get<Label>();
        label.Text = $"{Score}";
        (label.Color, label.OutlineColor) = ScoreColors(type);

        number.Sequence()
            .Append(number.TweenScale(1.5f, 0.2f).Ease(Ease.OutCubic))
            .Append(number.TweenScale(1, 0.2f).Ease(Ease.OutBack))
            .Interval(2)
            .Insert(0.5f, number.TweenMoveY(number.Position.Y + 0.1f, 0.4f))
            .Insert(0.7f, label.TweenAlpha(0, 0.3f))
            .OnComplete(() => ObjectPool.Instance.Restore(number));
    }

    protected override void OnCreate() => star3_Pos_x = Score3_trm.X;

    (Color Fill, Color Outline) ScoreColors(ColorType type) => type switch
    {
        ColorType.RED => (_red, _red_effect),
        ColorType.YELLOW => (_yellow, _yellow_effect),
        ColorType.GREEN => (_green, _green_effect),
        ColorType.BLUE => (_blue, _blue_effect),
        ColorType.PURPLE => (_purple, _purple_effect),
        ColorType.ORANGE => (_orange, _orange_effect),
        _ => (_white, _white_effect),
    };

    void Light(Node star, string sound, bool silent)
    {
        if (star.Active)
            return;
        if (StarGaugeSetting)
            Sparkle(star.Position);
        if (!silent)
            Sound.Play(sound);
        star.Active = true;
    }

    void Sparkle(Vector3 position) => Take(PF_GetStarEffect).Get<ParticleManager>().Play(position, 0, EffectManager.ParticleDepth);
}
