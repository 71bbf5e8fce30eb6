using System.Reflection;

namespace Wexmoor.Runtime;

/// <summary>A behaviour on a node. Only the hooks that a class overrides are ever called for it.</summary>
public abstract partial class Component : ISceneObject
{
    Node? node;
    bool enabled = true;
    bool created;

    /// <summary>The node it is attached to. A component that has none yet gets one of its own, named after its class.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    /// <summary>Whether its hooks run and it is drawn. Its routines go on either way.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivation();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Hooks Queued { get; set; }

    /// <summary>Once, when its tree joins the scene, shown or not. The whole tree is built by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines and tweens have moved things.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>The app goes to the background (true) or returns (false).</summary>
    protected virtual void OnSuspend(bool suspended) { }

    /// <summary>Each time it stops running.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on {node} already.");

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Call(Hooks.Create);
    }

    internal void RefreshActivation()
    {
        var running = enabled && node is { ActiveInScene: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            World.Hooks.Enlist(this);
        Call(running ? Hooks.Enable : Hooks.Disable);
    }

    internal void Bury()
    {
        CancelCalls();
        if (created)
            Call(Hooks.Destroy);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: HasStarted = true; OnStart(); break;
                case Hooks.Physics: OnPhysicsStep(); break;
                case Hooks.Update: OnUpdate(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.Suspend: OnSuspend(World.IsSuspended); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error) when (Faults.Contain(error))
        {
        }
    }

    internal static Hooks OverriddenBy(Type type)
    {
        return If(nameof(OnStart), Hooks.Start) | If(nameof(OnPhysicsStep), Hooks.Physics)
            | If(nameof(OnUpdate), Hooks.Update) | If(nameof(OnAnimate), Hooks.Animate);

        Hooks If(string name, Hooks hook)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return method?.DeclaringType == typeof(Component) ? Hooks.None : hook;
        }
    }
}
