namespace Wexmoor.Runtime;

/// <summary>
/// A screen that lies over the app as another app's would on a phone. While it runs the app is suspended and game time stands still:
/// only the per-frame hooks, animators and tweens below its node go on. Of several covers only the latest goes on.
/// </summary>
public class Cover : Component
{
    protected override void OnEnable() => World.Covers.Add(Node);

    protected override void OnDisable() => World.Covers.Remove(Node);
}
