namespace Wexmoor.Runtime;

/// <summary>A node, or a component standing for its node.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
