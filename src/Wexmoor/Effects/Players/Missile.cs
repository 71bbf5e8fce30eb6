namespace Wexmoor.Effects;

/// <summary>Flies from its parent to a point, drawing a ribbon behind it.</summary>
public class Missile : PooledEffect
{
    /// <summary>The ribbon: one world unit long, with its pivot at the foot, which lingers at the start and then catches up.</summary>
    public Image m_Start = null!;

    Vector3 tail;

    /// <summary>If the missile is put away in mid-flight, <paramref name="arrived"/> is never called.</summary>
    public void Launch(Vector3 goal, float seconds, Action arrived)
    {
        IsOnLoan = true;
        this.At(0, 0, 0).Scaled(1);
        var origin = tail = Node.Position;
        this.Sequence()
            .Append(Node.TweenMove(goal, seconds))
            .Join(this.TweenValue(() => 0, share => tail = Vector3.Lerp(origin, goal, share), 1, seconds).Ease(Ease.InExpo))
            .OnComplete(() =>
            {
                arrived();
                Restore();
            });
    }

    protected override void OnAnimate()
    {
        var foot = Node.ToLocal(tail).XY;
        var ribbon = m_Start.Node;
        ribbon.LocalPosition = foot.WithZ(ribbon.Z);
        ribbon.Angle = float.RadiansToDegrees(MathF.Atan2(foot.X, -foot.Y));
        ribbon.LocalScale = new Vector3(1, foot.Length(), 1);
    }
}
