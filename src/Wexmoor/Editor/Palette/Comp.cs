namespace Wexmoor.Editor;

/// <summary>A palette entry: one thing that can be painted, and the picture that shows it.</summary>
public abstract class Comp(CompType type) : Component
{
    public readonly CompType m_CompType = type;
    public Image m_Image = null!;

    public void Init() => m_Image ??= Node.Get<Image>();

    /// <summary>Gives an image this entry's sprite and colour, and shows it.</summary>
    public void DrawOn(Image image) => (image.Sprite, image.Color, image.Node.Active) = (m_Image.Sprite, m_Image.Color, true);
}
