namespace Wexmoor.Scenes;

/// <summary>One colour of button. Each button is named after its handler, unless its layout gives it a better name.</summary>
public sealed class ButtonStyle(string hue, Color outline)
{
    const float Width = 260, Height = 92;

    /// <summary>A button's face lies a little above its middle, over its lip.</summary>
    const float FaceRise = 0.04f;

    /// <summary>A plump button whose caption its owner fills in, with an icon before it if one is named.</summary>
    public PushButton With(out Label caption, Action onClick, float width = Width, float height = Height, string? icon = null)
    {
        var (iconSize, margin, rise) = (icon is null ? 0 : height * 0.58f, height * 0.24f, height * FaceRise);
        var iconRoom = iconSize * 1.1f;
        caption = Caption(height * 0.39f, width - iconRoom - (2 * margin)).At(iconRoom / 2, rise);
        var button = Holding(onClick, width, height, caption);
        if (icon is not null)
            button.Face.Add(Image.Fitted(icon, iconSize).At(margin + ((iconSize - width) / 2), rise));
        return button;
    }

    /// <summary>A plump button captioned from the text table.</summary>
    public PushButton With(int text, Action onClick, float width = Width, float height = Height, string? icon = null) =>
        With(out var caption, onClick, width, height, icon).Set(_ => caption.Localized(text));

    /// <summary>A plump button with a face of the layout's own.</summary>
    public PushButton Holding(Action onClick, float width, float height, params ReadOnlySpan<ISceneObject> face) =>
        new PushButton(width, height, onClick, [new Image($"button_{hue}", width, height), .. face]).Named(onClick.Method.Name);

    public PushButton Round(string icon, Action onClick, float size = 88) => Round(icon, out _, onClick, size);

    public PushButton Round(string icon, out Image picture, Action onClick, float size = 88) => Round(icon, out picture, out _, onClick, size);

    /// <summary>A round button whose body its owner may also change, as a switch does.</summary>
    public PushButton Round(string icon, out Image picture, out Image body, Action onClick, float size = 88) =>
        new PushButton(size, size, onClick,
            new Image($"round_{hue}", size, size).Out(out body),
            Image.Fitted(icon, size * 0.56f).At(0, size * FaceRise / 2).Out(out picture)).Named(onClick.Method.Name);

    /// <summary>Lettering that suits this colour.</summary>
    public Label Caption(float size, float width) => Ui.Heading(size, width, outline);
}
