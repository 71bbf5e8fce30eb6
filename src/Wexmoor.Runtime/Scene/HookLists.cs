/*
 * Keeps one list per recurring hook and calls the hook on the components in it. Enlist adds a
 * component when it begins to run, and its Queued bits tell which lists hold it. Nothing is
 * removed when it stops: the next full pass over a list drops it.
 */
namespace Wexmoor.Runtime;

/// <summary>For each recurring hook, the running components that override it, so that a frame visits nothing else.</summary>
sealed class HookLists
{
    static readonly Dictionary<Type, Hooks> Overridden = [];

    readonly List<Component> start = [], physics = [], update = [], animate = [];

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = Component.OverriddenBy(type);

        // One switched off and on again between passes is still listed, and must not be added
        // twice.
        hooks &= ~component.Queued;
        component.Queued |= hooks;
        if ((hooks & Hooks.Start) != 0 && !component.HasStarted)
            start.Add(component);
        if ((hooks & Hooks.Physics) != 0)
            physics.Add(component);
        if ((hooks & Hooks.Update) != 0)
            update.Add(component);
        if ((hooks & Hooks.Animate) != 0)
            animate.Add(component);
    }

    /// <summary>Also starts the components that the first-frame hooks themselves switch on.</summary>
    public void RunStarts()
    {
        // Count is read on each turn, so components enlisted by an OnStart are started in this
        // same loop.
        for (var i = 0; i < start.Count; i++)
        {
            var component = start[i];
            if (component.IsRunning && !component.HasStarted)
                component.Call(Hooks.Start);
            else if (!component.HasStarted)
                component.Queued &= ~Hooks.Start;
        }
        start.Clear();
    }

    public void RunPhysics() => Run(physics, Hooks.Physics);

    public void RunUpdates() => Run(update, Hooks.Update);

    public void RunAnimators() => Run(animate, Hooks.Animate);

    /// <summary>The per-frame hooks and animators of one subtree alone. First-frame hooks wait.</summary>
    public void RunWithin(Node root)
    {
        RunWithin(root, update, Hooks.Update);
        RunWithin(root, animate, Hooks.Animate);
    }

    static void RunWithin(Node root, List<Component> list, Hooks hook)
    {
        // Drops nothing, so stopped components keep their entries and bits for Run to clear.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning && list[i].Node.IsWithin(root))
                list[i].Call(hook);
        }
    }

    void Run(List<Component> list, Hooks hook)
    {
        // Starting first ensures that OnStart comes before a component's first call of this hook.
        RunStarts();
        int count = list.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Without this, Enlist would take it for listed and never add it again.
                component.Queued &= ~hook;
                continue;
            }
            list[kept++] = component;
            component.Call(hook);
        }
        // Removes only the gap before entries added meanwhile: with 5 at first, one stopped and
        // one added, kept is 4, and the new one moves from index 5 to 4.
        list.RemoveRange(kept, count - kept);
    }
}
