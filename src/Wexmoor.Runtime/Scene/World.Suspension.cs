namespace Wexmoor.Runtime;

// The app leaves the foreground when its window is minimised, and while a Cover lies over it.
public static partial class World
{
    static bool inBackground, covered;

    /// <summary>A host goes on stepping a suspended app whose window shows, because a <see cref="Cover"/> needs its frames.</summary>
    public static bool IsSuspended { get; private set; }

    /// <summary>The node of the latest <see cref="Cover"/> that is up, if any.</summary>
    public static Node? Covering => Covers is [.., var latest] ? latest : null;

    internal static List<Node> Covers { get; } = [];

    /// <summary>Tells the running components that the app went to the background or came back.</summary>
    public static void SetSuspended(bool suspended)
    {
        inBackground = suspended;
        RefreshSuspension();
    }

    /// <summary>A cover takes hold and lets go only here, between frames.</summary>
    /// <returns>Whether the frame belonged to a cover.</returns>
    static bool StepCover()
    {
        covered = Covering is not null;
        RefreshSuspension();
        if (Covering is not { } cover)
            return false;

        Time.Hold();
        if (Input.Focus is { } field && !field.Node.IsWithin(cover))
            Faults.Guard(field.Blur);
        Input.Dispatch();
        Hooks.RunWithin(cover);
        Tweens.Advance(Time.FrameSeconds, cover);
        return true;
    }

    static void RefreshSuspension()
    {
        if (IsSuspended == (inBackground || covered))
            return;
        IsSuspended = !IsSuspended;
        Input.Cancel();
        NotifySuspension();
    }

    static void NotifySuspension()
    {
        foreach (var component in Root.AllInChildren<Component>().Where(component => component.IsRunning).ToArray())
            component.Call(Runtime.Hooks.Suspend);
    }
}
