namespace Wexmoor.Effects;

/// <summary>Tilts to one side and then to the other.</summary>
public sealed class Rocking : MovingAnimation
{
    public int RotateZ_Max = 10, RotateZ_Min = -10;
    public float DelayTime = 0.1f, RepeatTime = 1;

    /// <summary>What rocks; its own object when it is not set.</summary>
    public Node? Terget;

    Glide tilt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        var rocked = Terget ??= Node;
        tilt = Node.Attach(new Glide(() => rocked.LocalAngles, to => rocked.LocalAngles = to));
    }

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            yield return Wait.Seconds(DelayTime + RepeatTime);
            tilt.To(Node.LocalAngles with { Z = RotateZ_Min }, RepeatTime);
            yield return Wait.Seconds(RepeatTime);
            tilt.To(Node.LocalAngles with { Z = RotateZ_Max }, RepeatTime);
            EndCycle();
        }
    }
}
