namespace Wexmoor.Scenes;

/// <summary>The interface's buttons: green to go on, red to leave, blue for video, gold to pay.</summary>
public static class Button
{
    public static readonly ButtonStyle Green = new("green", Palette.GreenLine);
    public static readonly ButtonStyle Red = new("red", Palette.RedLine);
    public static readonly ButtonStyle Blue = new("blue", Palette.BlueLine);
    public static readonly ButtonStyle Gold = new("gold", Palette.GoldLine);
    public static readonly ButtonStyle Grey = new("grey", Palette.GreyLine);

    public static PushButton Close(Action onClick) => new PushButton(92, 92, onClick, new Image("button_close")).Named(ControlNames.Close);

    /// <summary>A picture that is its own button.</summary>
    public static PushButton Picture(string sprite, float size, Action onClick) => new(size, size, onClick, Image.Fitted(sprite, size));
}
