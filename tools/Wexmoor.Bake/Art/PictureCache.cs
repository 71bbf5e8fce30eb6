using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Wexmoor.Bake.Art;

/// <summary>PNG files named by the hash of what they were drawn from. Safe to use from many threads.</summary>
public sealed class PictureCache(string folder)
{
    /// <summary>Raise this when the same source should give other pixels.</summary>
    const int Revision = 2;

    static readonly string Renderer = $"{Revision} {typeof(SKSvg).Assembly.FullName}";
    static readonly SKPngEncoderOptions Compression = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    readonly DirectoryInfo directory = Directory.CreateDirectory(folder);
    readonly ConcurrentDictionary<string, Lock> gates = [];
    int drawn;

    /// <summary>How many pictures were not in the cache.</summary>
    public int Drawn => drawn;

    public byte[] Get(string recipe, Func<SKBitmap> draw)
    {
        var file = FileFor(recipe);
        lock (gates.GetOrAdd(file, _ => new Lock()))
            return File.Exists(file) ? File.ReadAllBytes(file) : Store(file, draw);
    }

    byte[] Store(string file, Func<SKBitmap> draw)
    {
        Interlocked.Increment(ref drawn);
        using var bitmap = draw();
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Compression)!;
        var png = data.ToArray();

        // An interrupted build must not leave half a picture under a valid name.
        var draft = Path.Combine(directory.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(draft, png);
        File.Move(draft, file, overwrite: true);
        return png;
    }

    public void KeepOnly(IEnumerable<string> recipes)
    {
        foreach (var stale in Directory.GetFiles(directory.FullName).Except(recipes.Select(FileFor)))
            File.Delete(stale);
    }

    string FileFor(string recipe) => Path.Combine(
        directory.FullName, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Renderer + recipe))) + ".png");
}
