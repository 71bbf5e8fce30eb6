namespace Wexmoor.Runtime;

/// <summary>A picture that the host draws from: a PNG file, or pixels that are painted while the game runs.</summary>
public sealed class Texture(int width, int height)
{
    static readonly (int Top, int Bottom) Unchanged = (int.MaxValue, 0);

    (int Top, int Bottom) changed = Unchanged;

    public int Width => width;

    public int Height => height;

    public string? File { get; init; }

    /// <summary>For a texture without a file: premultiplied RGBA, or one byte a pixel where <see cref="IsWhite"/>.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>The pixels are white, and <see cref="Pixels"/> holds only how strongly each covers.</summary>
    public bool IsWhite { get; init; }

    /// <summary>Rows of <see cref="Pixels"/> as premultiplied RGBA.</summary>
    public void CopyRows(int top, int bottom, Span<byte> rgba)
    {
        var from = Pixels.AsSpan(top * width * (IsWhite ? 1 : 4), (bottom - top) * width * (IsWhite ? 1 : 4));
        if (!IsWhite)
        {
            from.CopyTo(rgba);
            return;
        }
        for (var i = 0; i < from.Length; i++)
            rgba.Slice(i * 4, 4).Fill(from[i]);
    }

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
