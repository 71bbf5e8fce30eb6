using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>Triangles of one texture: one draw call.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Rect> shapes = [];

    public Texture Texture { get; private set; } = null!;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal int ShapeCount => shapes.Count;

    internal void Reset(Texture texture)
    {
        Texture = texture;
        vertices.Clear();
        indices.Clear();
        shapes.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> polygon, Rect bounds)
    {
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
