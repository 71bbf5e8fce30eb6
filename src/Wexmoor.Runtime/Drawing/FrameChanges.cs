using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>
/// Where a frame can differ from the one before it: around every shape that came, went, changed, or moved in front of or
/// behind another. A host that keeps its last picture need draw no more than these areas. A see-through shape whose corners
/// and texture all lie less than a pixel from where they were drawn, in the same colours, as a drifting cloud's do from one
/// frame to the next, is held where it was: the frame is changed to draw it there, until it has moved by a pixel or stood for
/// a while. It is held only with every other piece of its visual, so that the slices of a frame, the strips round a cover
/// and the letters of a label never part: what is shown then differs from the frame drawn afresh only in where such shapes
/// lie, by less than a pixel. An opaque shape is never held, since what lies behind it is cut round where it is.
/// </summary>
public sealed class FrameChanges
{
    /// <summary>
    /// The window is marked in squares of this many pixels, which are joined into upright areas. Smaller ones fit the
    /// changes more closely, but take longer to join.
    /// </summary>
    public const int Tile = 4;

    /// <summary>
    /// About what a pass over the draw calls costs, in pixels drawn, as measured with a software rasteriser that keeps the
    /// picture in a texture: joining areas more eagerly draws more of the window again than the passes save, and joining
    /// less adds to the driver's memory and its passes.
    /// </summary>
    const int PassPixels = 512;

    /// <summary>A rasteriser may touch a pixel beside a shape's edge.</summary>
    const float Margin = 1;

    /// <summary>
    /// How many frames in a row a shape may be held where it was drawn. Half a second: a shape that comes to rest less than a
    /// pixel from there is soon drawn where it is.
    /// </summary>
    public const int MostFramesHeld = 30;

    const int NearShapesTried = 64;

    /// <summary>How much of a pixel rounding may take from a move.</summary>
    const float Rounding = 1 / 64f;

    readonly Dictionary<int, int> firstWithKey = [];
    readonly List<Rect> areas = [];
    readonly List<Rect> held = [];
    readonly List<(int Shape, int Was)> near = [];

    /// <summary>By the frame's visuals: whether one of its shapes is drawn anew.</summary>
    bool[] drawnAnew = [];
    List<Vertex> corners = [], lastCorners = [];
    List<Shape> shapes = [], lastShapes = [];
    List<(int First, int End, int Top)> open = [], carried = [];
    int[] nextWithKey = [];
    bool[] matched = [], marked = [];
    (int Columns, int Rows) tiles;
    Vector2 lastWindow;

    /// <summary>The areas found by the last <see cref="Compare"/>, in window pixels: whole, apart and inside the window.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>
    /// Where the last <see cref="Compare"/> held a shape where it was drawn: each around both where it was drawn and where it
    /// is, in window pixels. Only there may what is shown differ from the frame drawn afresh.
    /// </summary>
    public ReadOnlySpan<Rect> Held => CollectionsMarshal.AsSpan(held);

    /// <summary>The share of the window that <see cref="Areas"/> cover.</summary>
    public double Share
    {
        get
        {
            double covered = 0;
            foreach (var area in areas)
                covered += area.Size.X * area.Size.Y;
            return covered / (Screen.WindowSize.X * Screen.WindowSize.Y);
        }
    }

    /// <summary>Finds what changed since the frame last compared, or takes all of it as changed when <paramref name="all"/> is set.</summary>
    public void Compare(DrawList frame, bool all = false)
    {
        corners.Clear();
        shapes.Clear();
        foreach (var batch in frame.Batches)
        {
            for (var i = 0; i < batch.ShapeCount; i++)
                Note(batch, i);
        }

        areas.Clear();
        held.Clear();
        var window = Screen.WindowSize;
        if (all || window != lastWindow)
            areas.Add(new Rect(Vector2.Zero, window));
        else
            FindChanges(window);
        lastWindow = window;
        (corners, lastCorners) = (lastCorners, corners);
        (shapes, lastShapes) = (lastShapes, shapes);
    }

    void Note(Batch batch, int index)
    {
        var shape = batch.Shape(index);
        var hash = new HashCode();
        hash.Add(RuntimeHelpers.GetHashCode(batch.Texture));
        hash.Add(batch.Texture.Version);
        hash.Add(batch.IsOpaque);
        hash.AddBytes(MemoryMarshal.AsBytes(shape));
        shapes.Add(new Shape(hash.ToHashCode(), batch.Texture, batch, index, batch.Texture.Version, batch.IsOpaque, corners.Count,
            shape.Length, batch.ShapeBounds(index), batch.VisualOf(index), Held: 0));
        corners.AddRange(shape);
    }

    /// <summary>
    /// Where a frame as drawn, with its held shapes, differs from the same scene captured afresh by more than shapes that
    /// lie less than a pixel from where they are; null where it does not.
    /// </summary>
    public static string? Apart(DrawList drawn, DrawList afresh)
    {
        if (drawn.Batches.Length != afresh.Batches.Length)
            return $"The frame has {drawn.Batches.Length} draw calls, and {afresh.Batches.Length} captured afresh.";
        for (var b = 0; b < drawn.Batches.Length; b++)
        {
            var (batch, truth) = (drawn.Batches[b], afresh.Batches[b]);
            if (batch.Texture != truth.Texture || batch.ShapeCount != truth.ShapeCount)
                return $"Draw call {b} of the frame is not the one captured afresh.";
            for (var i = 0; i < batch.ShapeCount; i++)
            {
                ReadOnlySpan<Vertex> shape = batch.Shape(i), fresh = truth.Shape(i);
                if (shape.Length != fresh.Length
                    || (!MemoryMarshal.AsBytes(shape).SequenceEqual(MemoryMarshal.AsBytes(fresh)) && !MovedByLessThanAPixel(fresh, shape)))
                    return $"Shape {i} of draw call {b} ({batch.Texture.File ?? "painted"}) is drawn at {batch.ShapeBounds(i)}, and lies at {truth.ShapeBounds(i)}.";
            }
        }
        return null;
    }

    void FindChanges(Vector2 window)
    {
        tiles = ((int)MathF.Ceiling(window.X / Tile), (int)MathF.Ceiling(window.Y / Tile));
        if (marked.Length < tiles.Columns * tiles.Rows)
            marked = new bool[tiles.Columns * tiles.Rows];
        Array.Clear(marked);

        firstWithKey.Clear();
        if (nextWithKey.Length < lastShapes.Count)
            (nextWithKey, matched) = (new int[lastShapes.Count * 2], new bool[lastShapes.Count * 2]);
        for (var i = lastShapes.Count - 1; i >= 0; i--)
        {
            nextWithKey[i] = firstWithKey.TryGetValue(lastShapes[i].Key, out var next) ? next : -1;
            firstWithKey[lastShapes[i].Key] = i;
            matched[i] = false;
        }

        // Of two shapes that swapped places, the later one now covers the other where they overlap, or is covered by it.
        near.Clear();
        Array.Clear(drawnAnew);
        var latest = -1;
        for (var i = 0; i < shapes.Count; i++)
        {
            var was = Find(shapes[i]);
            if (was < 0 && (was = FindNear(shapes[i], latest)) >= 0)
                near.Add((i, was));
            else if (was < 0 || was < latest)
            {
                Mark(shapes[i].Bounds);
                DrawnAnew(shapes[i].Visual);
            }
            latest = Math.Max(latest, was);
        }
        for (var i = 0; i < lastShapes.Count; i++)
        {
            if (!matched[i])
                Mark(lastShapes[i].Bounds);
        }
        HoldWhole();
        Join(window);
        JoinNearby();
    }

    /// <summary>
    /// Joins the two areas whose join adds the fewest pixels, for as long as that costs less than drawing them apart,
    /// which takes another pass over the frame's draw calls.
    /// </summary>
    void JoinNearby()
    {
        while (areas.Count > 1)
        {
            var (first, second, added) = (0, 0, float.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = i + 1; j < areas.Count; j++)
                {
                    var more = Area(Union(areas[i], areas[j])) - Area(areas[i]) - Area(areas[j]);
                    if (more < added)
                        (first, second, added) = (i, j, more);
                }
            }
            if (added > PassPixels)
                return;
            areas[first] = Union(areas[first], areas[second]);
            areas.RemoveAt(second);
        }
    }

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float Area(Rect a) => a.Size.X * a.Size.Y;

    int Find(in Shape shape)
    {
        if (!firstWithKey.TryGetValue(shape.Key, out var i))
            return -1;
        var own = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners).Slice(shape.FirstCorner, shape.Corners));
        for (; i >= 0; i = nextWithKey[i])
        {
            var old = lastShapes[i];
            if (!matched[i] && old.Texture == shape.Texture && old.Version == shape.Version && old.Opaque == shape.Opaque
                && old.Corners == shape.Corners
                && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastCorners).Slice(old.FirstCorner, old.Corners)).SequenceEqual(own))
            {
                matched[i] = true;
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// An unmatched shape of the last frame that looks the same and lies less than a pixel away: one of the few drawn after the
    /// last that matched, since shapes keep their order from one frame to the next.
    /// </summary>
    int FindNear(in Shape shape, int after)
    {
        if (shape.Batch.IsOpaqueShape(shape.Index))
            return -1;
        var own = CollectionsMarshal.AsSpan(corners).Slice(shape.FirstCorner, shape.Corners);
        for (var i = Math.Max(0, after + 1); i < Math.Min(lastShapes.Count, after + 1 + NearShapesTried); i++)
        {
            var old = lastShapes[i];
            if (!matched[i] && old.Held < MostFramesHeld && old.Texture == shape.Texture && old.Version == shape.Version
                && old.Opaque == shape.Opaque && old.Corners == shape.Corners
                && MovedByLessThanAPixel(own, CollectionsMarshal.AsSpan(lastCorners).Slice(old.FirstCorner, old.Corners)))
            {
                matched[i] = true;
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Whether the shape is the one drawn, moved by less than a pixel: each corner lies less than a pixel from where it was
    /// drawn, in the same colour, and the texture's points that the corners showed are shown less than a pixel from there.
    /// A shape that a clip or a cover cuts anew by a pixel or more, or that grows, shrinks or turns by as much, is another
    /// shape, which must be drawn where it is.
    /// </summary>
    static bool MovedByLessThanAPixel(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vertex> drawn)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].Color != drawn[i].Color || !LessThanAPixel(corners[i].Position - drawn[i].Position))
                return false;
        }
        var mapping = TextureMapping.Of(corners);
        for (var i = 0; i < corners.Length; i++)
        {
            var now = mapping is { } map ? map.Window(drawn[i].Uv) : drawn[i].Uv == corners[i].Uv ? corners[i].Position : (Vector2?)null;
            if (now is not { } shown || !LessThanAPixel(shown - drawn[i].Position))
                return false;
        }
        return true;
    }

    static bool LessThanAPixel(Vector2 moved) => Math.Abs(moved.X) < 1 - Rounding && Math.Abs(moved.Y) < 1 - Rounding;

    /// <summary>
    /// Holds the shapes that moved by less than a pixel, but for those of a visual that has a shape drawn anew, since the
    /// pieces of one visual line up: the slices of a frame, the strips round a cover, the letters of a label.
    /// </summary>
    void HoldWhole()
    {
        foreach (var (shape, was) in near)
        {
            if (Redrawn(shapes[shape].Visual))
            {
                Mark(shapes[shape].Bounds);
                Mark(lastShapes[was].Bounds);
                continue;
            }
            held.Add(Union(shapes[shape].Bounds, lastShapes[was].Bounds));
            Hold(shape, was);
        }
    }

    void DrawnAnew(int visual)
    {
        if (drawnAnew.Length <= visual)
            Array.Resize(ref drawnAnew, (visual + 1) * 2);
        drawnAnew[visual] = true;
    }

    bool Redrawn(int visual) => visual < drawnAnew.Length && drawnAnew[visual];

    /// <summary>Draws the shape where it was drawn in the last frame, which the frame's list is changed to say too.</summary>
    void Hold(int index, int was)
    {
        var (shape, old) = (shapes[index], lastShapes[was]);
        var own = CollectionsMarshal.AsSpan(corners).Slice(shape.FirstCorner, shape.Corners);
        CollectionsMarshal.AsSpan(lastCorners).Slice(old.FirstCorner, old.Corners).CopyTo(own);
        shape.Batch.Hold(shape.Index, own, old.Bounds);
        shapes[index] = shape with { Key = old.Key, Bounds = old.Bounds, Held = old.Held + 1 };
    }

    void Mark(Rect bounds)
    {
        var (left, top, right, bottom) = TilesOf(bounds);
        for (var row = top; row <= bottom; row++)
            marked.AsSpan((row * tiles.Columns) + left, Math.Max(0, right - left + 1)).Fill(true);
    }

    /// <summary>The squares that a shape's bounds touch, with the margin that a rasteriser may touch beside them.</summary>
    (int Left, int Top, int Right, int Bottom) TilesOf(Rect bounds) =>
        (Math.Max(0, (int)MathF.Floor((bounds.Min.X - Margin) / Tile)), Math.Max(0, (int)MathF.Floor((bounds.Min.Y - Margin) / Tile)),
            Math.Min(tiles.Columns - 1, (int)MathF.Floor((bounds.Max.X + Margin) / Tile)),
            Math.Min(tiles.Rows - 1, (int)MathF.Floor((bounds.Max.Y + Margin) / Tile)));

    /// <summary>
    /// Gathers each row's runs of marked squares into areas: a run carries on an area of the row above that it overlaps,
    /// when the squares that this adds unmarked would cost less than a pass.
    /// </summary>
    void Join(Vector2 window)
    {
        var leastWaste = PassPixels / (Tile * Tile);
        open.Clear();
        for (var row = 0; row < tiles.Rows; row++)
        {
            carried.Clear();
            for (var column = 0; column < tiles.Columns;)
            {
                if (!marked[(row * tiles.Columns) + column])
                {
                    column++;
                    continue;
                }
                var first = column;
                while (column < tiles.Columns && marked[(row * tiles.Columns) + column])
                    column++;
                carried.Add(CarryOn((first, column, row), row, leastWaste));
            }
            foreach (var run in open)
                Finish(run, row, window);
            (open, carried) = (carried, open);
        }
        foreach (var run in open)
            Finish(run, tiles.Rows, window);
    }

    (int First, int End, int Top) CarryOn((int First, int End, int Top) run, int row, int leastWaste)
    {
        for (var i = 0; i < open.Count; i++)
        {
            var above = open[i];
            var (first, end) = (Math.Min(above.First, run.First), Math.Max(above.End, run.End));
            var waste = ((end - first) * (row + 1 - above.Top)) - ((above.End - above.First) * (row - above.Top)) - (run.End - run.First);
            if (above.First < run.End && run.First < above.End && waste <= leastWaste)
            {
                open.RemoveAt(i);
                return (first, end, above.Top);
            }
        }
        return run;
    }

    void Finish((int First, int End, int Top) run, int bottom, Vector2 window) =>
        areas.Add(new Rect(new Vector2(run.First, run.Top) * Tile, Vector2.Min(new Vector2(run.End, bottom) * Tile, window)));

    /// <param name="Batch">Of this frame only, since a list's batches are used again.</param>
    /// <param name="Visual">Which of the frame's visuals drew it.</param>
    /// <param name="Visual">Which of the frame's visuals drew it.</param>
    /// <param name="Held">For how many frames in a row it has been held where it was drawn.</param>
    readonly record struct Shape(
        int Key, Texture Texture, Batch Batch, int Index, int Version, bool Opaque, int FirstCorner, int Corners, Rect Bounds, int Visual,
        int Held);
}
