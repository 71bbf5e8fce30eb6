namespace Wexmoor.Effects;

/// <summary>Flies from its parent to a point, drawing a ribbon behind it.</summary>
public class Missile : PooledEffect
{
    /// <summary>The ribbon: one world unit long, with its pivot at the foot, which stays where the flight began.</summary>
    public Image m_Start = null!;

    Vector3 origin;

    /// <summary>If the missile is put away in mid-flight, <paramref name="arrived"/> is never called.</summary>
    public void Launch(Vector3 goal, float seconds, Action arrived)
    {
        IsOnLoan = true;
        this.At(0, 0, 0).Scaled(1);
        origin = Node.Position;
        this.Sequence().Append(Node.TweenMove(goal, seconds)).OnComplete(() =>
        {
            arrived();
            Restore();
        });
    }

    protected override void OnAnimate()
    {
        var tail = Node.ToLocal(origin).XY;
        var ribbon = m_Start.Node;
        ribbon.LocalPosition = tail.WithZ(ribbon.Z);
        ribbon.Angle = float.RadiansToDegrees(MathF.Atan2(tail.X, -tail.Y));
        ribbon.LocalScale = new Vector3(1, tail.Length(), 1);
    }
}
