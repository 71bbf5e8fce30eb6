namespace Wexmoor.Effects;

/// <summary>A sprite-frame animation that returns to the pool when it has run.</summary>
public sealed class SprAnimManager : PooledEffect
{
    SpriteAnimation spranim = null!;

    public void Play(Vector3 pos)
    {
        Node.Position = pos;
        spranim.ResetToBeginning();
        spranim.Play();
    }

    protected override void OnCreate() => spranim = Node.FindInChildren<SpriteAnimation>()!;

    protected override void OnUpdate()
    {
        if (!spranim.Enabled)
            Restore();
    }
}
