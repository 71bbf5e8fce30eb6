using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>Triangles of one texture: one draw call.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Rect> shapes = [];
    readonly List<(int Corner, int Index)> firsts = [];
    readonly List<bool> opaqueShapes = [];
    readonly List<int> visuals = [];

    public Texture Texture { get; private set; } = null!;

    /// <summary>Every shape covers what lies behind it with opaque pixels, so that blending may be left out.</summary>
    public bool IsOpaque { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int ShapeCount => shapes.Count;

    /// <summary>The corners of one shape, in the order they were added.</summary>
    public ReadOnlySpan<Vertex> Shape(int index)
    {
        var first = firsts[index].Corner;
        var end = index + 1 < firsts.Count ? firsts[index + 1].Corner : vertices.Count;
        return CollectionsMarshal.AsSpan(vertices)[first..end];
    }

    /// <summary>Whether the shape covers what lies behind it with opaque pixels.</summary>
    public bool IsOpaqueShape(int index) => opaqueShapes[index];

    /// <summary>Which of the frame's visuals drew the shape, counted from the back: the pieces of one share it.</summary>
    public int VisualOf(int index) => visuals[index];

    /// <summary>In window pixels.</summary>
    public Rect ShapeBounds(int index) => shapes[index];

    /// <summary>Appends the indices of the triangles of every shape that overlaps <paramref name="area"/>, in window pixels.</summary>
    public void IndicesWithin(Rect area, List<int> into)
    {
        for (var i = 0; i < shapes.Count; i++)
        {
            if (!shapes[i].Overlaps(area))
                continue;
            var first = firsts[i].Index;
            var end = i + 1 < firsts.Count ? firsts[i + 1].Index : indices.Count;
            into.AddRange(CollectionsMarshal.AsSpan(indices)[first..end]);
        }
    }

    /// <summary>For a painter that knows only straight alpha: the triangles' corners, in runs that either add light or cover.</summary>
    public IEnumerable<(bool AddsLight, Vertex[] Corners)> StraightRuns() => StraightRuns(indices);

    /// <summary>As <see cref="StraightRuns()"/>, of the triangles that <paramref name="indices"/> give.</summary>
    public IEnumerable<(bool AddsLight, Vertex[] Corners)> StraightRuns(List<int> indices)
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
        firsts.Clear();
        opaqueShapes.Clear();
        visuals.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> polygon, Rect bounds, bool opaque, int visual)
    {
        visuals.Add(visual);
        IsOpaque &= opaque;
        var first = vertices.Count;
        vertices.AddRange(polygon);
        shapes.Add(bounds);
        firsts.Add((first, indices.Count));
        opaqueShapes.Add(opaque);
        for (var i = 2; i < polygon.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>Puts a shape back where it was drawn before, as corners that differ from its own only in where they lie.</summary>
    internal void Hold(int index, ReadOnlySpan<Vertex> corners, Rect bounds)
    {
        corners.CopyTo(CollectionsMarshal.AsSpan(vertices)[firsts[index].Corner..]);
        shapes[index] = bounds;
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
