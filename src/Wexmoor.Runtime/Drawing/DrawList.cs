using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>A frame as the host draws it: batches of triangles in order, all with premultiplied blending.</summary>
public sealed class DrawList
{
    /// <summary>How many shapes a new one is tested against before it is given a draw call of its own.</summary>
    const int MostShapesToPass = 160;

    /// <summary>A visual no larger than a mask can only touch it when centred in a rectangle of this many times its size.</summary>
    const float MaskReach = 2;

    readonly List<Batch> batches = [];
    readonly Canvas canvas;
    int count;

    public DrawList() => canvas = new Canvas(this);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..count];

    /// <summary>Replaces the contents with the scene as it stands.</summary>
    public void Capture()
    {
        count = 0;
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            foreach (ref readonly var placement in Camera.Running[i].Collect(hitAreas: false))
            {
                try
                {
                    Draw(placement, placement.Clip.Intersect(Screen.Picture), placement.IsMaskable ? Camera.Running[i].Masks : []);
                }
                catch (Exception error) when (Faults.Contain(error))
                {
                }
            }
        }
    }

    /// <summary>Splits the clip into the strips around the first mask that may cut the visual, and each strip likewise.</summary>
    void Draw(in Placement placement, Rect clip, ReadOnlySpan<(Rect Area, float Z)> masks)
    {
        if (clip.IsEmpty)
            return;
        for (var i = 0; i < masks.Length; i++)
        {
            var (mask, z) = masks[i];
            var reach = Rect.Centred(mask.Centre, mask.Size * MaskReach);
            if (z >= placement.Z || !mask.Overlaps(clip) || !reach.Contains(placement.Matrix.Translation))
                continue;
            for (var side = 0; side < Rect.Sides; side++)
                Draw(placement, clip.StripBeside(mask.Intersect(clip), side), masks[(i + 1)..]);
            return;
        }
        canvas.Begin(placement.UnitsToScreen, clip);
        ((Drawable)placement.Visual).Draw(canvas, placement);
    }

    /// <summary>A shape joins an earlier batch of its texture when nothing drawn since lies under it.</summary>
    internal void Add(Texture texture, ReadOnlySpan<Vertex> polygon, Rect bounds)
    {
        var passed = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Texture == texture)
            {
                batch.Add(polygon, bounds);
                return;
            }
            passed += batch.ShapeCount;
            if (passed > MostShapesToPass || batch.Touches(bounds))
                break;
        }

        if (count == batches.Count)
            batches.Add(new Batch());
        batches[count].Reset(texture);
        batches[count++].Add(polygon, bounds);
    }
}
