namespace Wexmoor.Effects;

/// <summary>Fades its node in the first time it is shown. The fade starts below zero, so it keeps unseen for the first half.</summary>
public sealed class spriteAlpha : Component
{
    const float Seconds = 0.2f;

    readonly Tweener ta = Tweener.Alpha(-1, 1, Seconds);

    protected override void OnStart() => Node.Attach(ta).ResetToBeginning();
}
