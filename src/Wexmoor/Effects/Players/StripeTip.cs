namespace Wexmoor.Effects;

/// <summary>Rides on the end of a growing stripe: it fades with the stripe, but is not stretched by it.</summary>
public sealed class StripeTip : Component
{
    Image stripe = null!;

    protected override void OnCreate() => stripe = Node.Parent!.Get<Image>();

    protected override void OnAnimate()
    {
        Node.LocalScale = new Vector3(1, 1 / stripe.Node.LocalScale.Y, 1);
        Node.Alpha = MathF.Sqrt(stripe.Alpha);
    }
}
