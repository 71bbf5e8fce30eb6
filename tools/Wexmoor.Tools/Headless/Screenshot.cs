/*
 * Renders the scene to a CPU image with SkiaSharp and can write it as a PNG file. Take captures
 * the scene into a draw list, paints its batches in order onto a black surface and returns a
 * snapshot, which the Save methods encode. The draw list and the cache of shaders are static and
 * kept between pictures without a lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Wexmoor.Tools;

/// <summary>Paints the scene as the window would, without one.</summary>
public static class Screenshot
{
    static readonly DrawList Frame = new();
    static readonly Dictionary<Texture, (int Version, SKShader Shader)> Shaders = [];

    public static void Save(string path)
    {
        using var picture = Take();
        Save(picture, path);
    }

    public static void Save(SKImage picture, string path)
    {
        // Resolving the full path first gives a bare file name a folder too, as an empty folder
        // name would make CreateDirectory throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A picture of the size <see cref="Screen.WindowSize"/>.</summary>
    public static SKImage Take()
    {
        Frame.Capture();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var batch in Frame.Batches)
        {
            foreach (var (addsLight, corners) in batch.StraightRuns())
                Draw(surface.Canvas, batch.Texture, corners, addsLight ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        }
        return surface.Snapshot();
    }

    static void Draw(SKCanvas canvas, Texture texture, Vertex[] corners, SKBlendMode blending)
    {
        using var paint = new SKPaint { Shader = ShaderOf(texture), BlendMode = blending };
        // An image shader is sampled in pixels, so the texture coordinates are scaled by the
        // texture's size: 0.5 across a width of 256 becomes 128.
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
            [.. corners.Select(corner => (SKColor)new SKColorF(corner.Color.X, corner.Color.Y, corner.Color.Z, corner.Color.W))]);
        // Modulate multiplies the texture by the corner colours, so white leaves it unchanged; the
        // paint's own mode then blends the result onto the canvas.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    static byte[] Rgba(Texture texture)
    {
        var rgba = new byte[texture.Width * texture.Height * 4];
        texture.CopyRows(0, texture.Height, rgba);
        return rgba;
    }

    static SKShader ShaderOf(Texture texture)
    {
        // For a texture not met before, known stays at its default with a null Shader, hence the
        // conditional dispose below. A new Version replaces the shader and frees the outdated one.
        if (Shaders.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Shader;
        known.Shader?.Dispose();
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = texture.File is { } file
            ? SKImage.FromBitmap(SKBitmap.Decode(file))
            : SKImage.FromPixelCopy(format, Rgba(texture));
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        Shaders[texture] = (texture.Version, shader);
        return shader;
    }
}
