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
            // Skia's vertex colours have straight alpha, so the triangles that add light are drawn in runs of their own.
            Vertex[] corners = [.. batch.Indices.ToArray().Select(index => batch.Vertices[index])];
            for (int first = 0, next = 0; first < corners.Length; first = next)
            {
                while (next < corners.Length && Adds(corners[next]) == Adds(corners[first]))
                    next += 3;
                Draw(surface.Canvas, batch.Texture, corners[first..next]);
            }
        }
        return surface.Snapshot();
    }

    static bool Adds(Vertex corner) => corner.Color.W == 0;

    static void Draw(SKCanvas canvas, Texture texture, Vertex[] corners)
    {
        using var paint = new SKPaint { Shader = ShaderOf(texture), BlendMode = Adds(corners[0]) ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
            [.. corners.Select(Straight)]);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    static SKColor Straight(Vertex corner)
    {
        var alpha = Adds(corner) ? 1 : corner.Color.W;
        return (SKColor)new SKColorF(corner.Color.X / alpha, corner.Color.Y / alpha, corner.Color.Z / alpha, alpha);
    }

    static SKShader ShaderOf(Texture texture)
    {
        if (Shaders.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Shader;
        known.Shader?.Dispose();
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = texture.File is { } file
            ? SKImage.FromBitmap(SKBitmap.Decode(file))
            : SKImage.FromPixelCopy(format, texture.Pixels);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        Shaders[texture] = (texture.Version, shader);
        return shader;
    }
}
