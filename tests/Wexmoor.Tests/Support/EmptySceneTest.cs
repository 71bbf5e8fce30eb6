namespace Wexmoor.Tests;

/// <summary>A scene without the game, to put the things under test in.</summary>
public abstract class EmptySceneTest : IDisposable
{
    protected EmptySceneTest() => App.Launch(new Dictionary<string, Func<Node>> { ["Empty"] = EmptyScene }, "Empty", seed: 1);

    protected HeadlessApp App { get; } = new();

    /// <summary>What the interface camera shows.</summary>
    protected Node Canvas { get; private set; } = null!;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T thing) where T : ISceneObject => World.Root.Add(thing);

    /// <summary>The value after each frame of that many seconds.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> value) =>
    [
        .. Enumerable.Range(0, (int)(seconds * Time.FramesPerSecond)).Select(_ =>
        {
            App.Step();
            return value();
        }),
    ];

    Node EmptyScene() => new("Scene", Canvas = new Node("Canvas"), Camera.ForInterface(Canvas, order: 0));
}
