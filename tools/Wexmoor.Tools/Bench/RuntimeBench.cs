/*
 * Loads the runtime with a made-up scene of tweened sprites, particle emitters and routines, and
 * yields the mean time and the allocation of a frame. Measure launches the scene, starts the
 * tweens and routines on it, and only then plays frames through a FrameMeter.
 */
namespace Wexmoor.Tools;

/// <summary>The runtime alone, under a load like that of a busy board.</summary>
static class RuntimeBench
{
    const int Sprites = 81, Emitters = 20, ParticlesEach = 100, Routines = 100;
    const int WarmUp = 6000, Frames = 2000;

    public static IEnumerable<Figure> Measure()
    {
        using var app = new HeadlessApp();
        app.Launch(new Dictionary<string, Func<Node>> { ["Load"] = Scene }, "Load", seed: 1);
        foreach (var sprite in World.Root.AllInChildren<Image>())
            sprite.Node.TweenMoveBy(new(0, 60, 0), 0.5f).Loop(yoyo: true);
        for (var routine = 0; routine < Routines; routine++)
            World.Root.FindInChildren<Camera>()!.StartRoutine(EveryFrame());

        // Restart drops the 6,000 warm-up frames, so the mean and the bytes cover the last 2,000
        // alone.
        var meter = new FrameMeter(app).Play(WarmUp).Restart().Play(Frames);
        yield return new("Frame of 81 tweened sprites, 2,000 particles and 100 routines", meter.Mean, "ms", AtMost: 1);
        yield return new("  allocated in such a frame", (double)meter.Allocated / Frames, "bytes", AtMost: 0);
    }

    /// <summary>Nine rows of nine sprites.</summary>
    public static IEnumerable<Image> Board(string sprite) =>
        Enumerable.Range(0, Sprites).Select(cell => new Image(sprite).At(70 * ((cell % 9) - 4), 70 * ((cell / 9) - 4)));

    /// <summary>
    /// 20 emitters at a rate of 100 and a lifetime of 1 keep about 2,000 particles alive.
    /// </summary>
    static Node Scene()
    {
        var canvas = new Node("Canvas",
        [
            .. Board("item_01"),
            .. Enumerable.Range(0, Emitters).Select(_ => new ParticleSystem("fx_spark")
            {
                Rate = ParticlesEach, Lifetime = 1, Loop = true, PlaysWhenShown = true, Speed = (100, 300), Spin = 90,
            }),
        ]);
        return new Node("Load", canvas, Camera.ForInterface(canvas, order: 0));
    }

    /// <summary>
    /// Has no end, so that all 100 routines are still running in each measured frame.
    /// </summary>
    static IEnumerator<Wait> EveryFrame()
    {
        while (true)
            yield return Wait.NextFrame;
    }
}
