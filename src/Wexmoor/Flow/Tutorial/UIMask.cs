namespace Wexmoor.Flow;

/// <summary>One hole in the tutorial's shade. Its node is its bottom left corner.</summary>
public sealed class UIMask : Component
{
    /// <summary>Towards the four sides, in the order of <see cref="edges"/>.</summary>
    public static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public Vector2 size = Vector2.One;

    /// <summary>Whether the hole only shows what lies behind it, and keeps the pointer from it.</summary>
    public bool createBoxCollider = true;

    /// <summary>The rim of a hole that stands alone.</summary>
    public Image frame = null!;

    /// <summary>The rim of a hole that may join others.</summary>
    public Image[] edges = [];

    const float FrameMargin = 11, EdgeWidth = 4;

    /// <summary>In the units of the node's parent.</summary>
    public Rect Area => new(Node.LocalPosition.XY, Node.LocalPosition.XY + size);

    /// <summary>Fits the rim and the collider to <see cref="size"/>.</summary>
    public void Build()
    {
        var middle = size / 2;
        var collider = Node.Get<HitArea>();
        (collider.Size, collider.Centre, collider.Enabled) = (size, middle, createBoxCollider);

        frame.At(middle.X, middle.Y).Size = size + new Vector2(2 * FrameMargin);
        foreach (var (edge, side) in edges.Zip(Sides))
        {
            edge.Node.LocalPosition = (middle + (middle * side)).WithZ(0);
            edge.Size = (size * (Vector2.One - Vector2.Abs(side))) + new Vector2(EdgeWidth);
        }
    }

    /// <summary>Outlines the sides on which none of <paramref name="group"/> adjoins; without a group it draws the frame.</summary>
    public void ShowRim(List<UIMask>? group)
    {
        frame.Node.Active = group is null;
        foreach (var (edge, side) in edges.Zip(Sides))
            edge.Node.Active = group is not null && !group.Exists(other => other.Area.Contains(Area.Centre + (size * side)));
    }

    protected override void OnCreate() => Build();
}
