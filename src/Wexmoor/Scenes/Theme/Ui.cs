namespace Wexmoor.Scenes;

/// <summary>The lettering and the small parts that every layout is made of.</summary>
public static class Ui
{
    /// <summary>White with a coloured outline, for titles and for whatever stands on a picture.</summary>
    public static Label Heading(float size, float width, Color outline, int lines = 1) =>
        Lettering(size, width, lines).Outlined(outline, size / 11, drop: size / 16).Set(label => label.FootTint = Palette.Cream);

    /// <summary>A figure that matters (an amount of gold, a score, a count) on wood, on a dark pill or on a picture.</summary>
    public static Label Figure(float size, float width) => Heading(size, width, Palette.WoodLine);

    /// <summary>Heavy solid lettering, for a figure or a name that matters on a cream panel. It is brown unless told otherwise.</summary>
    public static Label Bold(float size, float width, Color? color = null, int lines = 1) =>
        Lettering(size, width, lines).Outlined(color ?? Palette.Ink, size / 48).Set(label => label.Color = label.OutlineColor);

    public static Label Aligned(this Label label, TextAlign align) => label.Set(_ => label.Align = align);

    public static Label Coloured(this Label label, Color color) => label.Set(_ => label.Color = color);

    /// <summary>For figures and signs. Words come from the table, through <see cref="Localized"/>.</summary>
    public static Label Reading(this Label label, string text) => label.Set(_ => label.Text = text);

    /// <summary>Brown running text for a cream panel.</summary>
    public static Label Paragraph(float size = 30, float width = 480, int lines = 3) =>
        Lettering(size, width, lines).Coloured(Palette.Ink);

    public static Label Paragraph(out Label label, float size = 30, float width = 480, int lines = 3) =>
        label = Paragraph(size, width, lines);

    public static Label Line(float size, float width, TextAlign align = default) =>
        Paragraph(size, width, lines: 1).Aligned(align);

    /// <summary>Makes the label read its text from the table each time it is shown.</summary>
    public static Label Localized(this Label label, int text) => label.With(new TextLocalization { TextIndex = text });

    /// <summary>A title ribbon. <see cref="Popup"/> hangs it over the panel's top edge.</summary>
    public static Node Ribbon(out Label title, float width = 520) =>
        new(Popup.RibbonName, new Image("ribbon", width, 104), Heading(42, width - 150, Palette.RibbonLine).At(0, 11).Out(out title));

    public static Node Ribbon(int text, float width = 520) => Ribbon(out var title, width).Set(_ => title.Localized(text));

    /// <summary>A sunken field within a panel.</summary>
    public static Image Inset(float width, float height, params ReadOnlySpan<ISceneObject> content) =>
        new Image("panel_inset", width, height).Containing(content);

    /// <summary>A raised card within a panel.</summary>
    public static Image Card(float width, float height, params ReadOnlySpan<ISceneObject> content) =>
        new Image("card", width, height).Containing(content);

    /// <summary>A piece of the board, on which a goal's picture can be made out even if it is white or made of glass.</summary>
    public static Image BoardTile(float size) => new("rounded", size, size) { Color = Color.Hex(0x40358A), BorderScale = size / 130 };

    /// <summary>Side by side and centred; hidden ones leave no gap.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<ISceneObject> cells) => new Node("Row", cells).With(new Grid(spacing, 0));

    /// <summary>One below the other and centred; hidden ones leave no gap.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<ISceneObject> cells) =>
        new Node("Column", cells).With(new Grid(0, spacing, columns: 1));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Sunburst(float size) => new("Sunburst",
        new Image("glow", size, size) { Color = Palette.Gold with { A = 0.8f } },
        new Image("rays", size, size) { Color = Color.Hex(0xFFC83D, 0.85f) }.With(Tweener.Angle(0, -360, 18).Looping()));

    /// <summary>Lets something swell and shrink gently, to draw the eye.</summary>
    public static T Breathing<T>(this T target, float swell = 1.05f) where T : ISceneObject =>
        target.With(Tweener.Scale(1, swell, 0.7f).PingPong());

    /// <summary>Lets something pop up each time it is shown.</summary>
    public static T PoppingIn<T>(this T target, float delay = 0) where T : ISceneObject =>
        target.With(Tweener.Scale(0, 1, 0.35f).OnShow(Ease.OutBack, delay));

    static Label Lettering(float size, float width, int lines) => new Label(size).In(width, size * 1.3f * lines).With(new FontManager());
}
