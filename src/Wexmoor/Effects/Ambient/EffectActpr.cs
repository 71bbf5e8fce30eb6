namespace Wexmoor.Effects;

/// <summary>Plays the shared actor named <see cref="EffectName"/> on its object.</summary>
public sealed class EffectActpr : WorldObjectAnimation
{
    public string EffectName = "";

    /// <summary>Where the actor plays; its own object when it is not set.</summary>
    public Node? Pivot;
    public MyTweenerActor? AnimationActor;

    public override bool IsPlay => AnimationActor?.IsPlay ?? false;

    public override void Actor()
    {
        if (AnimationActor is { IsPlay: false })
            AnimationActor.PlayOn(Pivot ?? Node);
    }

    protected override void OnStart()
    {
        if (AnimationManager.TakeActor(EffectName, ownCopyUnder: IsLoop ? Pivot ?? Node : null) is { } actor)
            (AnimationActor, actor.IsLoop) = (actor, IsLoop);
        base.OnStart();
    }

    /// <summary>The actor has a timeline of its own.</summary>
    protected override IEnumerator<Wait> Timeline() => Enumerable.Empty<Wait>().GetEnumerator();
}
