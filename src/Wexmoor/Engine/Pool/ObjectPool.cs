namespace Wexmoor.Engine;

/// <summary>
/// Hands out copies of templates and takes them back. A copy is free while its own active flag is off; the pool keeps no
/// other record.
/// </summary>
public sealed class ObjectPool : Component
{
    /// <summary>Each template's copies, oldest first, by the template's name.</summary>
    readonly Dictionary<string, List<Node>> objectPools = [];

    public ObjectPool() => Instance = this;

    public static ObjectPool Instance { get; private set; } = null!;

    /// <summary>Makes copies ahead of need. False when there is no template or it has a pool already.</summary>
    public bool CreatePool(Template? objToPool, int initialPoolSize)
    {
        if (objToPool is null || objectPools.ContainsKey(objToPool.Name))
            return false;
        objectPools[objToPool.Name] = [.. Enumerable.Range(0, initialPoolSize).Select(_ => NewCopy(objToPool))];
        return true;
    }

    /// <summary>The oldest free copy, or a new one, active under <paramref name="parent"/>. The caller places it.</summary>
    public Node GetObject(Template objToPool, Node parent)
    {
        if (!objectPools.TryGetValue(objToPool.Name, out var copies))
            objectPools[objToPool.Name] = copies = [];

        var copy = copies.Find(static copy => copy is { Active: false, IsDestroyed: false });
        if (copy is null)
            copies.Add(copy = NewCopy(objToPool));
        copy.SetParent(parent);
        copy.Active = true;
        return copy;
    }

    public T GetObject<T>(Template objToPool, Node parent) where T : class => GetObject(objToPool, parent).Get<T>();

    public void Restore(ISceneObject objToPool)
    {
        var copy = objToPool.Node;
        if (copy.IsDestroyed)
            return;
        copy.Active = false;
        if (copy.Parent != Node)
            copy.SetParent(Node);
    }

    /// <summary>Takes back every copy of one template.</summary>
    public void Restore_Obj(Template objToPool) => objectPools.GetValueOrDefault(objToPool.Name)?.ForEach(Restore);

    /// <summary>Takes back everything but the cells, and ends its tweens, which would otherwise act on a copy's next use.</summary>
    public void Restore_All()
    {
        RestoreExcept(copy => copy.Find<Board>() is not null);
        Tween.KillWithin(Node);
    }

    /// <summary>Takes back everything but the cells, their floors and the plain blocks.</summary>
    public void Effect_Restore_All() => RestoreExcept(copy => copy.Components.Any(part => part is Board or NormalItem or DefaultPanel));

    /// <summary>Destroys the free copies. Those in use stay registered.</summary>
    public void ObjectPoolClear()
    {
        while (Node.Children is [.., var parked])
            parked.DestroyNow();
        ForgetDestroyed();
    }

    Node NewCopy(Template template) => Node.Add(template.Build().Hidden());

    void RestoreExcept(Func<Node, bool> stays)
    {
        ForgetDestroyed();
        foreach (var copies in objectPools.Values)
        {
            if (copies is [var first, ..] && !stays(first))
                copies.ForEach(Restore);
        }
    }

    void ForgetDestroyed()
    {
        foreach (var copies in objectPools.Values)
            copies.RemoveAll(copy => copy.IsDestroyed);
    }
}
