namespace Wexmoor.Meta;

/// <summary>Plays one state of an animator from its start each time it is shown.</summary>
public sealed class WorldMapAnimSelecter(Animator anim, string animName) : Component
{
    protected override void OnEnable() => anim.Play(animName);
}
