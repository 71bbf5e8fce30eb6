namespace Wexmoor.Runtime;

public sealed partial class Node
{
    /// <summary>This node's first <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches this node and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this node and everything below it, active or not, in tree order.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    public IEnumerable<T> AllInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything below it, active or not, in tree order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
