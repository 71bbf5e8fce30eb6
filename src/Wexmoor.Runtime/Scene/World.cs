namespace Wexmoor.Runtime;

/// <summary>The running app: its scene tree and the order of work within a frame.</summary>
public static partial class World
{
    static readonly List<Node> Doomed = [];
    static IReadOnlyDictionary<string, Func<Node>> scenes = new Dictionary<string, Func<Node>>();
    static string? requestedScene;
    static double physicsTime;

    /// <summary>The app is being ended from outside, and has one last chance to act.</summary>
    public static event Action? Closing;

    public static Node Root { get; private set; } = Node.CreateRoot();

    public static string SceneName { get; private set; } = "";

    /// <summary>Set when the game asks to end; the host then stops stepping it.</summary>
    public static bool QuitRequested { get; private set; }

    internal static int SceneSerial { get; private set; }

    internal static HookLists Hooks { get; private set; } = new();

    internal static RoutineRunner Routines { get; private set; } = new();

    internal static DelayedCalls Calls { get; private set; } = new();

    internal static TweenRunner Tweens { get; private set; } = new();

    /// <summary>Starts the app afresh, as a new process would, with the scene named <paramref name="first"/>.</summary>
    public static void Start(IReadOnlyDictionary<string, Func<Node>> sceneBuilders, string first, long seed)
    {
        Background.Reset();
        Root = Node.CreateRoot();
        (Hooks, Routines, Calls, Tweens) = (new(), new(), new(), new());
        (scenes, requestedScene, physicsTime, QuitRequested, Closing) = (sceneBuilders, null, 0, false, null);
        (IsSuspended, inBackground, covered) = (false, false, false);
        Covers.Clear();
        Doomed.Clear();
        Camera.ForgetAll();
        Input.Reset();
        Time.Reset();
        Rng.Seed(seed);
        Load(first);
    }

    /// <summary>Ends the app, running the destruction hooks.</summary>
    public static void Stop()
    {
        Background.Finish();
        foreach (var node in Root.Children.ToArray())
            node.DestroyNow();
        Host.Preferences.Save();
    }

    /// <summary>Replaces the scene when this frame ends.</summary>
    public static void LoadScene(string name) => requestedScene = name;

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the app that its window was closed.</summary>
    public static void Close()
    {
        if (!QuitRequested)
            Faults.Guard(Closing);
        Quit();
    }

    /// <summary>Plays one frame.</summary>
    public static void Step()
    {
        if (StepCover())
            return;

        Time.Advance();
        Input.Dispatch();
        Hooks.RunStarts();
        for (; physicsTime + Time.PhysicsStep <= Time.Elapsed; physicsTime += Time.PhysicsStep)
        {
            Hooks.RunPhysics();
            Routines.Resume(WaitPhase.Physics);
        }
        Background.HandBack();
        Hooks.RunUpdates();
        Calls.RunDue();
        Routines.Resume(WaitPhase.Frame);
        Tweens.Advance(Time.Delta);
        Hooks.RunAnimators();
        Routines.Resume(WaitPhase.EndOfFrame);
        EndFrame();
        Host.Speakers?.ReadAhead();
    }

    internal static void DestroyLater(Node node) => Doomed.Add(node);

    static void EndFrame()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();

        if (requestedScene is { } name)
            Load(name);
    }

    static void Load(string name)
    {
        requestedScene = null;
        foreach (var node in Root.Children.Where(node => !node.SurvivesSceneLoad).ToArray())
            node.DestroyNow();
        Input.Cancel();
        Screen.Size = Screen.Portrait;
        SceneName = name;
        SceneSerial++;
        Root.Add(scenes[name]());
    }
}
