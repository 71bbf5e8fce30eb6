namespace Wexmoor.Runtime;

/// <summary>
/// One object of the scene tree. A tree is built detached and comes alive, running its components' hooks, when it is put
/// under <see cref="World.Root"/>.
/// </summary>
public sealed partial class Node : ISceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public Node(string name, params ReadOnlySpan<ISceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child.Node);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Switching it off stops the routines of everything below.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivation();
        }
    }

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a child of the root to keep it when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>The opacity of the node and of everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node ISceneObject.Node => this;

    internal bool IsLive { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    internal static Node CreateRoot() => new("Root") { IsLive = true, ActiveInScene = true };

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : ISceneObject
    {
        child.Node.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>. Its local scale and rotation stay as they are.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            Position = position;
        if (parent.IsLive && !IsLive)
            Create();
        RefreshActivation();
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshActivation();
        }
        return component;
    }

    /// <summary>Removes the node and everything below it when this frame ends.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Detach();
        Parent = null;
        Bury();
    }

    public override string ToString() => Path;

    void Detach()
    {
        // What leaves a parent is mostly what came last.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
    }

    void Create()
    {
        IsLive = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Create();
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsLive)
                children[i].Create();
        }
    }

    void Bury()
    {
        IsDestroyed = true;
        IsLive = false;
        foreach (var component in components.ToArray())
            component.Bury();
        foreach (var child in children.ToArray())
            child.Bury();
    }

    /// <summary>The whole subtree changes state before any hook runs, so that a hook may start routines on its children.</summary>
    void RefreshActivation()
    {
        var first = Changed.Count;
        CollectChanges();
        var last = Changed.Count;
        try
        {
            for (var i = first; i < last; i++)
                Changed[i].RefreshActivation();
        }
        finally
        {
            Changed.RemoveRange(first, Changed.Count - first);
        }
    }

    void CollectChanges()
    {
        var now = active && Parent is { ActiveInScene: true };
        if (now == ActiveInScene)
            return;
        ActiveInScene = now;
        foreach (var component in components)
        {
            if (!now)
                component.StopAllRoutines();
            Changed.Add(component);
        }
        foreach (var child in children)
            child.CollectChanges();
    }

    /// <summary>Used as a stack, since a hook may switch other nodes.</summary>
    static List<Component> Changed { get; } = [];
}
