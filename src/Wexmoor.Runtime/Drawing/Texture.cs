namespace Wexmoor.Runtime;

/// <summary>A picture that the host draws from: a PNG file, or pixels that are painted while the game runs.</summary>
public sealed class Texture(int width, int height)
{
    static readonly (int Top, int Bottom) Unchanged = (int.MaxValue, 0);

    (int Top, int Bottom) changed = Unchanged;

    public int Width => width;

    public int Height => height;

    public string? File { get; init; }

    /// <summary>Premultiplied RGBA, for a texture without a file.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>Raised with every change to <see cref="Pixels"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Notes a change to the rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    public void MarkChanged(int top, int bottom)
    {
        changed = (Math.Min(changed.Top, top), Math.Max(changed.Bottom, bottom));
        Version++;
    }

    /// <summary>The rows changed since the last call, so that a host need upload no more. None when top is not above bottom.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        (var rows, changed) = (changed, Unchanged);
        return rows;
    }
}
