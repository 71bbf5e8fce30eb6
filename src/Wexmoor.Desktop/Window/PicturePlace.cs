namespace Wexmoor.Desktop;

/// <summary>Where the renderer keeps the last picture, so that a frame need draw again only what changed.</summary>
public enum PicturePlace
{
    /// <summary>Every frame is drawn whole, straight into the window.</summary>
    Nowhere,

    /// <summary>The window keeps what it showed, and the changes are drawn over it.</summary>
    InWindow,

    /// <summary>The changes are drawn into a texture, which is then copied whole into the window.</summary>
    InTexture,
}
