/*
 * Pairs curves with the setters they drive, and keeps timed actions beside them. On each animated
 * step the Animator has Show write the curve values, then runs the due Events itself, stopping at
 * the first that is not yet due, so their list must stay in time order.
 */
namespace Wexmoor.Runtime;

/// <summary>What one state of an <see cref="Animator"/> plays: curves bound to properties, and events at set times.</summary>
public sealed class Clip(float length, bool loop = false)
{
    readonly List<(Curve Curve, Action<float> Write)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Length => length;

    public bool Loops => loop;

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Clip Track(Curve curve, Action<float> write)
    {
        tracks.Add((curve, write));
        return this;
    }

    public Clip X(ISceneObject target, Curve curve) => Track(curve, value => target.Node.X = value);

    public Clip Y(ISceneObject target, Curve curve) => Track(curve, value => target.Node.Y = value);

    public Clip Scale(ISceneObject target, Curve curve) => Track(curve, value => target.Node.Scale = value);

    public Clip Angle(ISceneObject target, Curve curve) => Track(curve, value => target.Node.Angle = value);

    public Clip Alpha(ISceneObject target, Curve curve) => Track(curve, value => target.Node.Alpha = value);

    /// <summary>Shows the frames in turn, spread evenly over the clip.</summary>
    public Clip Frames(Image image, IReadOnlyList<string> frames) =>
        Track(new Curve(0).To(frames.Count, length), value => image.Sprite = frames[Math.Min((int)value, frames.Count - 1)]);

    public Clip Event(float time, Action action)
    {
        // With events at 0.2 and 0.5, another at 0.2 goes to index 1, after its equal; where none
        // is as early, FindLastIndex gives -1 and it goes first.
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip AtEnd(Action action) => Event(length, action);

    internal void Show(float time)
    {
        // Tracks write in the order they were added, so the later of two on one property wins.
        foreach (var (curve, write) in tracks)
            write(curve.Evaluate(time));
    }
}
