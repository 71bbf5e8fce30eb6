using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>An orthographic view of one subtree. Cameras draw by rising <see cref="Order"/>, and take input the other way round.</summary>
public sealed class Camera(Node subject, float height, int order) : Component
{
    /// <summary>How many world units high an interface camera sees.</summary>
    public const float InterfaceHeight = 2;

    static readonly List<Camera> All = [];
    static (int Depth, int Order, float NegatedZ, int Index)[] sortKeys = [];

    readonly List<Placement> placements = [];
    readonly List<(Rect Area, float Z)> masks = [];

    public Node Subject => subject;

    /// <summary>The height of the picture in world units.</summary>
    public float Height { get; set; } = height;

    public int Order => order;

    /// <summary>
    /// Whether a smaller world z is drawn in front. Otherwise what comes later in the tree is. Either way
    /// <see cref="UiPanel.Depth"/> and then <see cref="Visual.Order"/> count first.
    /// </summary>
    public bool SortsByDepth { get; init; }

    /// <summary>The length, in a node's own space, of one unit of a sprite, label, particle or hit area.</summary>
    public float UnitLength { get; init; } = 1;

    internal static IReadOnlyList<Camera> Running => All;

    /// <summary>The masks that the last <see cref="Collect"/> found, in screen points.</summary>
    internal ReadOnlySpan<(Rect Area, float Z)> Masks => CollectionsMarshal.AsSpan(masks);

    Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Node.Position.XY) * Matrix3x2.CreateScale(Screen.Size.Y / Height);

    /// <summary>A camera for a tree laid out in interface units; it scales <paramref name="root"/> to match.</summary>
    public static Camera ForInterface(Node root, int order) =>
        new(root.Scaled(InterfaceHeight / Screen.Size.Y), InterfaceHeight, order);

    /// <summary>The running camera that shows <paramref name="node"/>.</summary>
    public static Camera? Showing(Node node) => All.Find(camera => node.IsWithin(camera.Subject));

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY, WorldToScreenMatrix);

    /// <summary>The point of the world at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => (Node.Position.XY + (screen * Height / Screen.Size.Y)).WithZ(0);

    internal static void ForgetAll() => All.Clear();

    /// <summary>The running visuals of the kind asked for, back to front. The span is good until the next call.</summary>
    internal ReadOnlySpan<Placement> Collect(bool hitAreas)
    {
        placements.Clear();
        masks.Clear();
        if (subject.ActiveInScene)
        {
            var parent = subject.Parent!;
            var above = new Placement { Matrix = parent.WorldMatrix * WorldToScreenMatrix, Clip = Rect.Everything, Alpha = 1 };
            Visit(subject, above with { Z = parent.Position.Z }, hitAreas);
        }
        var span = CollectionsMarshal.AsSpan(placements);
        SortBackToFront(span);
        return span;
    }

    protected override void OnEnable() => All.Insert(All.FindLastIndex(other => other.Order <= order) + 1, this);

    protected override void OnDisable() => All.Remove(this);

    void Visit(Node node, in Placement above, bool hitAreas)
    {
        var here = above;
        here.Alpha *= node.Alpha;
        if (here.Alpha <= 0 && !hitAreas)
            return;
        here.Matrix = node.LocalMatrix * above.Matrix;
        here.Z = SortsByDepth ? above.Z + node.Z : 0;

        foreach (var component in node.ComponentList)
        {
            if (component is UiPanel panel)
                panel.Apply(ref here);
            else if (component is Maskable { IsRunning: true })
                here.IsMaskable = true;
            else if (component is Mask { IsRunning: true } mask)
                masks.Add((Rect.Centred(Vector2.Zero, mask.Size * UnitLength).Transform(here.Matrix), here.Z));
        }
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsRunning: true } visual && visual is HitArea == hitAreas)
                placements.Add(here with { Visual = visual, Order = visual.Order, Unit = UnitLength });
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Visit(child, here, hitAreas);
        }
    }

    static void SortBackToFront(Span<Placement> span)
    {
        if (sortKeys.Length < span.Length)
            sortKeys = new (int, int, float, int)[span.Length * 2];
        for (var i = 0; i < span.Length; i++)
            sortKeys[i] = (span[i].Depth, span[i].Order, -span[i].Z, i);
        sortKeys.AsSpan(0, span.Length).Sort(span);
    }
}
