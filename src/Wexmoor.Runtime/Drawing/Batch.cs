using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>Triangles of one texture: one draw call.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Rect> shapes = [];

    public Texture Texture { get; private set; } = null!;

    /// <summary>Every shape covers what lies behind it with opaque pixels, so that blending may be left out.</summary>
    public bool IsOpaque { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal int ShapeCount => shapes.Count;

    /// <summary>For a painter that knows only straight alpha: the triangles' corners, in runs that either add light or cover.</summary>
    public IEnumerable<(bool AddsLight, Vertex[] Corners)> StraightRuns()
    {
        for (int first = 0, next = 0; first < indices.Count; first = next)
        {
            var addsLight = vertices[indices[first]].AddsLight;
            while (next < indices.Count && vertices[indices[next]].AddsLight == addsLight)
                next += 3;
            yield return (addsLight, [.. indices[first..next].Select(index => vertices[index].Straight)]);
        }
    }

    internal void Reset(Texture texture)
    {
        Texture = texture;
        IsOpaque = true;
        vertices.Clear();
        indices.Clear();
        shapes.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> polygon, Rect bounds, bool opaque)
    {
        IsOpaque &= opaque;
        var first = vertices.Count;
        vertices.AddRange(polygon);
        shapes.Add(bounds);
        for (var i = 2; i < polygon.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    internal bool Touches(Rect bounds)
    {
        foreach (var shape in shapes)
        {
            if (shape.Overlaps(bounds))
                return true;
        }
        return false;
    }
}
