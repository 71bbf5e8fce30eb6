using System.Runtime.CompilerServices;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// The host without a window, and a driver that acts as a player does. It has a store in memory, a clock of its own and a
/// scratch data folder; any fault in a callback is thrown. One runs at a time.
/// </summary>
public class HeadlessApp : IDisposable
{
    /// <summary>How long a wait may take unless it says otherwise: half a minute of game time.</summary>
    public const int Patience = 30 * Time.FramesPerSecond;

    const int MostLogLines = 2000;

    static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    bool running;

    public HeadlessApp()
    {
        (Host.Preferences, Host.Shell, Host.Clock, Host.Speakers) = (Store, Shell, Clock, null);
        Host.FontLoader = FontFace.Open;
        Host.DataFolder = DataFolder;
        Faults.Strict = true;

        // The network answers in the frame after it is asked, so a run plays the same frames however fast it answers.
        Background.Lockstep = true;
        Screen.WindowSize = Screen.Portrait;
        Log.Sink = (level, line) =>
        {
            if (Logged.Count == MostLogLines)
                Logged.Dequeue();
            Logged.Enqueue((level, line));
        };
        GameSettings.Reset();
    }

    public MemoryPreferences Store { get; } = new();
    public SilentShell Shell { get; } = new();
    public FakeClock Clock { get; } = new();
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"wexmoor-{Guid.NewGuid():N}");

    /// <summary>The latest lines of the log.</summary>
    public Queue<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>Starts as a new process would, ending what was running. The store, the clock and the data folder stay.</summary>
    public void Launch(IReadOnlyDictionary<string, Func<Node>> scenes, string first, long seed)
    {
        Stop();
        running = true;
        World.Start(scenes, first, seed);
    }

    /// <summary>Called after each frame that an app plays, where a window's host would draw it.</summary>
    public static event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameSpan);
            World.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <returns>Whether the condition came true within so many frames.</returns>
    public bool TryRunUntil(Func<bool> condition, int frames = Patience)
    {
        for (; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <exception cref="TimeoutException">It did not come true within so many frames.</exception>
    public void RunUntil(Func<bool> condition, int frames = Patience, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, frames))
            throw new TimeoutException($"Waited {frames} frames for {awaited}.");
    }

    /// <summary>Where a node is on the screen.</summary>
    public static Vector2 PointOf(ISceneObject target) =>
        (Camera.Showing(target.Node) ?? throw new InvalidOperationException($"No camera shows {target.Node}."))
            .WorldToScreen(target.Node.Position);

    /// <summary>Whether a tap on the middle of a node would reach it, with nothing in the way.</summary>
    public static bool CanTap(ISceneObject target) =>
        target.Node.ActiveInScene && Camera.Showing(target.Node) is not null
        && Input.HitTest(PointOf(target))?.Node.IsWithin(target.Node) == true;

    /// <summary>The node of that name that a tap would reach now, if there is one.</summary>
    public static Node? Tappable(string name) => Shown(World.Root).FirstOrDefault(node => node.Name == name && CanTap(node));

    /// <summary>The components of a kind that are running.</summary>
    public static IEnumerable<T> Showing<T>() =>
        Shown(World.Root).SelectMany(node => node.Components).Where(it => it.IsRunning).OfType<T>();

    /// <summary>Waits until a widget of that name can be tapped, and taps it.</summary>
    public void Tap(string name, int frames = Patience)
    {
        RunUntil(() => Tappable(name) is not null, frames, $"a widget \"{name}\" to tap");
        Tap(PointOf(Tappable(name)!));
    }

    public void Tap(ISceneObject target, int frames = Patience)
    {
        RunUntil(() => CanTap(target), frames, $"{target.Node} to be free to tap");
        Tap(PointOf(target));
    }

    public void Tap(Vector2 point, PointerButton button = PointerButton.Left) =>
        Post(new InputEvent.PointerDown(point, button), new InputEvent.PointerUp(point, button));

    /// <summary>Presses, moves for so many frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 1, PointerButton button = PointerButton.Left)
    {
        Post(new InputEvent.PointerDown(from, button));
        for (var frame = 1f; frame <= frames; frame++)
            Post(new InputEvent.PointerMove(Vector2.Lerp(from, to, frame / frames)));
        Post(new InputEvent.PointerUp(to, button));
    }

    public void TurnWheel(Vector2 point, float notches) => Post(new InputEvent.PointerMove(point), new InputEvent.Wheel(notches));

    public void Press(Key key) => Post(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    public void Type(string text) => Post(new InputEvent.Typed(text));

    /// <summary>Hands in events and plays the frame that takes them.</summary>
    public void Post(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Post(input);
        Step();
    }

    /// <summary>Sends the app to the background for a while, and brings it back.</summary>
    public void Minimise(TimeSpan span)
    {
        World.SetSuspended(true);
        Clock.Advance(span);
        World.SetSuspended(false);
        Step();
    }

    public void Dispose()
    {
        Stop();
        (Host.Clock, Log.Sink) = (TimeProvider.System, null);
        GameSettings.Reset();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    static IEnumerable<Node> Shown(Node node) => node.Children.Where(child => child.Active).SelectMany(Shown).Prepend(node);

    void Stop()
    {
        if (running)
            World.Stop();
        running = false;
    }
}
