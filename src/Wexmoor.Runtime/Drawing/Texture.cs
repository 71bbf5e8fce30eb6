namespace Wexmoor.Runtime;

/// <summary>A picture that the host draws from: a PNG file, or pixels that are painted while the game runs.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public string? File { get; init; }

    /// <summary>Premultiplied RGBA, for a texture without a file.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>Raised with every change to <see cref="Pixels"/>.</summary>
    public int Version { get; set; }
}
