using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>A corner of a triangle: a position in window pixels, a premultiplied colour and a texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv)
{
    internal bool AddsLight => Color.W == 0;

    /// <summary>With straight alpha, which for added light is 1.</summary>
    internal Vertex Straight => this with { Color = AddsLight ? Color with { W = 1 } : (Color / Color.W) with { W = Color.W } };

    internal static Vertex Lerp(in Vertex a, in Vertex b, float share) =>
        new(Vector2.Lerp(a.Position, b.Position, share), Vector4.Lerp(a.Color, b.Color, share), Vector2.Lerp(a.Uv, b.Uv, share));
}
