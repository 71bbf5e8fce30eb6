namespace Wexmoor.Scenes;

/// <summary>What the stage screen takes from the pool: flying icons, numbers, sparkles and banners.</summary>
public static class StageScreenTemplates
{
    public static readonly Template GoalIcon = new("Goal icon", () => new Image());

    /// <summary>It fades in late, so that it does not hide the burst that earned it.</summary>
    public static readonly Template FloatingScore = new("Floating score", () =>
        new Label(28).Outlined(Color.White, 3.5f, drop: 2).With(Tweener.Alpha(0, 1, 0.1f).OnShow(delay: 0.2f)));

    public static readonly Template Sparkle = new("Goal sparkle", () => Emitters.Player(
        new ParticleSystem("glow") { Burst = 1, Lifetime = 0.25f, Size = 130, Color = Palette.Gold with { A = 0.7f }, Additive = true },
        new ParticleSystem("sparkle")
        {
            Burst = 7,
            Lifetime = (0.3f, 0.5f),
            Radius = 14,
            Speed = (120, 240),
            Drag = 4,
            Size = (16, 30),
            Spin = (-200, 200),
            Palette = [Palette.Gold, Color.Hex(0xFFB020), Color.White],
        }));

    public static readonly Template TabletPieces = new("Tablet pieces", () => Emitters.Player(
        new ParticleSystem("fx_shard_stone_01", "fx_shard_stone_02", "fx_shard_stone_03")
        {
            Rate = 50,
            Duration = 0.6f,
            Lifetime = (0.4f, 0.7f),
            Box = new(72),
            Direction = (30, 150),
            Speed = (60, 200),
            Gravity = 1100,
            Size = (14, 28),
            Angle = (0, 360),
            Spin = (-300, 300),
        }));

    public static readonly Template ShuffleBanner = new("Shuffle banner", () =>
    {
        // The shuffle's is the last of the banner's texts, and the only one that play asks for.
        var blanks = Enumerable.Range(0, UI_ThreeMatch.ShuffleText).Select(_ => new Node("Blank"));
        Node[] texts = [.. blanks, Banner(Texts.Shuffling, Color.White, 1.6f)];
        return new Text_Ani { text_spr = texts }.Containing(texts);
    });

    public static readonly Template BonusBanner = new("Bonus banner", () =>
        Banner(Texts.BonusTime, Palette.Gold, UI_ThreeMatch.BonusBannerSeconds).With(new EffectRestore()));

    public static readonly Template MoveWarning = new("Move warning", () =>
    {
        const float Seconds = 1.3f;
        var warn = new Clip(Seconds).Event(0.1f, () => UI_ThreeMatch.Instance.MoveWarning_Sound());
        return new Node("Warning", Banner(Texts.FiveMovesLeft, Color.White, Seconds))
            .With(new Animator().State("Warn", warn), new AnimatorRestore());
    });

    /// <summary>A strip that unrolls across the board while its text sweeps in from the right and out to the left.</summary>
    static Node Banner(int text, Color color, float seconds)
    {
        const float Sweep = 0.25f, OffScreen = 720;
        var strip = new Image("banner_strip", Screen.Portrait.X, 150);
        var words = Ui.Heading(64, 660, Palette.NightLine).Coloured(color).Localized(text);
        var clip = new Clip(seconds)
            .Track(new Curve(0).To(1, Sweep, Ease.OutBack).Hold(seconds - (Sweep / 2)).To(0, seconds),
                height => strip.Node.LocalScale = new Vector3(1, height, 1))
            .X(words, new Curve(OffScreen).To(0, Sweep * 1.4f, Ease.OutBack).Hold(seconds - Sweep).To(-OffScreen, seconds, Ease.InBack))
            .Alpha(words, new Curve(0).To(1, Sweep / 2).Hold(seconds - (Sweep / 3)).To(0, seconds));
        return new Node("Banner", strip, words).With(new UiPanel(StageDepths.Banner), new Animator().State("Sweep", clip));
    }
}
