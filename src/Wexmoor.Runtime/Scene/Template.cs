namespace Wexmoor.Runtime;

/// <summary>A recipe for a tree of nodes. Every copy carries the template's name.</summary>
public sealed class Template(string name, Func<ISceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy, not yet in the scene.</summary>
    public Node Build() => build().Node.Named(name);

    public Node Instantiate(Node parent) => parent.Add(Build());
}
