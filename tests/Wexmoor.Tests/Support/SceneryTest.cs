namespace Wexmoor.Tests;

/// <summary>An empty scene to put one piece of scenery in.</summary>
public abstract class SceneryTest : IDisposable
{
    protected SceneryTest() => App.Launch(new Dictionary<string, Func<Node>> { ["Empty"] = () => new Node("Empty") }, "Empty", seed: 1);

    protected HeadlessApp App { get; } = new();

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
}
