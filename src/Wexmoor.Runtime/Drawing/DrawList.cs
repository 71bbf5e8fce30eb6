using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>A frame as the host draws it: batches of triangles in order, all with premultiplied blending.</summary>
public sealed class DrawList
{
    /// <summary>How many shapes a new one is tested against before it is given a draw call of its own.</summary>
    const int MostShapesToPass = 160;

    /// <summary>A visual no larger than a mask can only touch it when centred in a rectangle of this many times its size.</summary>
    const float MaskReach = 2;

    /// <summary>An opaque area smaller than this share of the picture hides too little to be tested against.</summary>
    const float LeastCoverShare = 0.01f;

    /// <summary>A visual that shows on at least this share of the picture is drawn only round the covers in front of it.</summary>
    const float LeastSplitShare = 0.04f;

    readonly List<Batch> batches = [];
    readonly List<Rect> covers = [];
    readonly Canvas canvas;
    Placement[] placements = [];
    int[] cameraOf = [], coversInFront = [];
    int count, visual;

    public DrawList() => canvas = new Canvas(this);

    /// <summary>
    /// Whether a large picture is drawn only round the opaque covers in front of it. A rasteriser that does not meet the edges
    /// of one polygon with the next exactly, as SDL's own does not, leaves a line between the strips, so its host turns it off.
    /// </summary>
    public bool CutsRoundCovers { get; set; } = true;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..count];

    /// <summary>How many times over the triangles would cover the window: what a rasteriser shades, transparent pixels too.</summary>
    public double Overdraw
    {
        get
        {
            double area = 0;
            foreach (var batch in Batches)
            {
                ReadOnlySpan<Vertex> corners = batch.Vertices;
                ReadOnlySpan<int> indices = batch.Indices;
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    Vector2 a = corners[indices[i]].Position, b = corners[indices[i + 1]].Position, c = corners[indices[i + 2]].Position;
                    area += Math.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
                }
            }
            return area / (Screen.WindowSize.X * Screen.WindowSize.Y);
        }
    }

    /// <summary>Replaces the contents with the scene as it stands.</summary>
    public void Capture()
    {
        count = 0;
        var total = Gather();
        FindCovers(total);
        for (var i = 0; i < total; i++)
        {
            ref readonly var placement = ref placements[i];
            visual = i;
            try
            {
                var masks = placement.IsMaskable ? Camera.Running[cameraOf[i]].Masks : [];
                var drawable = (Drawable)placement.Visual;
                Draw(placement, placement.Clip.Intersect(Screen.Picture), masks, CollectionsMarshal.AsSpan(covers)[..coversInFront[i]],
                    drawable.ScreenBounds(placement));
            }
            catch (Exception error) when (Faults.Contain(error))
            {
            }
        }
    }

    /// <summary>The visuals of every camera, back to front.</summary>
    int Gather()
    {
        var total = 0;
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var found = Camera.Running[i].Collect(hitAreas: false);
            if (placements.Length < total + found.Length)
            {
                Array.Resize(ref placements, (total + found.Length) * 2);
                Array.Resize(ref cameraOf, placements.Length);
                Array.Resize(ref coversInFront, placements.Length);
            }
            found.CopyTo(placements.AsSpan(total));
            cameraOf.AsSpan(total, found.Length).Fill(i);
            total += found.Length;
        }
        return total;
    }

    /// <summary>From the front, the opaque areas that each visual has in front of it.</summary>
    void FindCovers(int total)
    {
        covers.Clear();
        var least = LeastCoverShare * Screen.Picture.Size.X * Screen.Picture.Size.Y;
        for (var i = total - 1; i >= 0; i--)
        {
            coversInFront[i] = covers.Count;
            try
            {
                if (((Drawable)placements[i].Visual).ScreenCover(placements[i]) is { } cover
                    && WholePixels(cover) is { IsEmpty: false } shown && shown.Size.X * shown.Size.Y >= least)
                    covers.Add(shown);
            }
            catch (Exception error) when (Faults.Contain(error))
            {
            }
        }
    }

    /// <summary>
    /// The pixels that lie wholly inside an area, so that the edges of what is drawn round it fall between pixels, where no
    /// rasteriser can leave a row out.
    /// </summary>
    static Rect WholePixels(Rect area)
    {
        if (area.IsEmpty)
            return default;
        var toPixels = Screen.ToPixels;
        var (a, b) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var (min, max) = (new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)), new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y)));
        return max.X <= min.X || max.Y <= min.Y ? default : Rect.Between(Screen.FromPixels(min), Screen.FromPixels(max));
    }

    /// <summary>
    /// Leaves out a visual that lies wholly under an opaque cover in front of it, and draws a large one only round such covers.
    /// Then splits the clip into the strips around the first mask that may cut the visual, and each strip likewise.
    /// </summary>
    void Draw(in Placement placement, Rect clip, ReadOnlySpan<(Rect Area, float Z)> masks, ReadOnlySpan<Rect> covers, Rect? bounds)
    {
        if (clip.IsEmpty)
            return;
        if (bounds is { } drawnOn && covers.Length > 0)
        {
            // Shades, and backdrops with margins, draw beyond the clip to the window's edges.
            var beyondClip = placement.Visual is Shade || (placement.Visual is Backdrop && Backdrop.HasMargins(out _));
            var seen = beyondClip ? drawnOn : drawnOn.Intersect(clip);
            if (seen.IsEmpty)
                return;
            foreach (var cover in covers)
            {
                if (cover.Contains(seen))
                    return;
            }

            // Only a picture's bounds are tight enough to be worth cutting round a cover.
            if (CutsRoundCovers && placement.Visual is Image && !beyondClip
                && seen.Size.X * seen.Size.Y >= LeastSplitShare * Screen.Picture.Size.X * Screen.Picture.Size.Y)
            {
                for (var i = 0; i < covers.Length; i++)
                {
                    var hole = covers[i].Intersect(seen);
                    if (hole.IsEmpty)
                        continue;
                    for (var side = 0; side < Rect.Sides; side++)
                        Draw(placement, clip.StripBeside(hole, side), masks, covers[(i + 1)..], bounds);
                    return;
                }
            }
        }
        for (var i = 0; i < masks.Length; i++)
        {
            var (mask, z) = masks[i];
            var reach = Rect.Centred(mask.Centre, mask.Size * MaskReach);
            if (z >= placement.Z || !mask.Overlaps(clip) || !reach.Contains(placement.Matrix.Translation))
                continue;
            for (var side = 0; side < Rect.Sides; side++)
                Draw(placement, clip.StripBeside(mask.Intersect(clip), side), masks[(i + 1)..], [], null);
            return;
        }
        canvas.Begin(placement.UnitsToScreen, clip);
        ((Drawable)placement.Visual).Draw(canvas, placement);
    }

    /// <summary>A shape joins an earlier batch of its texture when nothing drawn since lies under it.</summary>
    internal void Add(Texture texture, ReadOnlySpan<Vertex> polygon, Rect bounds, bool opaque)
    {
        var passed = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Texture == texture)
            {
                batch.Add(polygon, bounds, opaque, visual);
                return;
            }
            passed += batch.ShapeCount;
            if (passed > MostShapesToPass || batch.Touches(bounds))
                break;
        }

        if (count == batches.Count)
            batches.Add(new Batch());
        batches[count].Reset(texture);
        batches[count++].Add(polygon, bounds, opaque, visual);
    }
}
