namespace Wexmoor.Meta;

/// <summary>The rectangle around a truck within which the cursor counts as being over it.</summary>
public sealed class TruckScript(CarPortTruck m_carporttruck, Vector2 size) : Component
{
    public int Gettruckindex() => m_carporttruck.index;

    public bool Covers(Vector3 world) => Node.ActiveInScene && Rect.Centred(Vector2.Zero, size).Contains(Node.ToLocal(world).XY);
}
