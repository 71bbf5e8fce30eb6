using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>A frame as the host draws it: batches of triangles in order, all with premultiplied blending.</summary>
public sealed class DrawList
{
    /// <summary>How many shapes a new one is tested against before it is given a draw call of its own.</summary>
    const int MostShapesToPass = 160;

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
                    canvas.Begin(placement.UnitsToScreen, placement.Clip.Intersect(Screen.Picture));
                    ((Drawable)placement.Visual).Draw(canvas, placement);
                }
                catch (Exception error) when (Faults.Contain(error))
                {
                }
            }
        }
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
