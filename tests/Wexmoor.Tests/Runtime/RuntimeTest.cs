namespace Wexmoor.Tests.Runtime;

/// <summary>An empty interface scene, and a trace of what happened in it.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest() => App.Launch(new Dictionary<string, Func<Node>> { ["Empty"] = EmptyScene }, "Empty", seed: 1);

    protected HeadlessApp App { get; } = new();
    protected Node Canvas { get; private set; } = null!;
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Trace.Add(what);

    Node EmptyScene() => new("Scene", Canvas = new Node("Canvas"), Camera.ForInterface(Canvas, order: 0));

    protected sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void OnUpdate() => note("update");
        protected override void OnAnimate() => note("animate");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }
}
