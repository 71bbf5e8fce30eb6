namespace Wexmoor.Meta;

/// <summary>The yard's drag cursor. It follows the pointer within the middle of the screen and knows the truck it is over.</summary>
public sealed class CursorManager : Component
{
    public const int NoTruck = -1;

    /// <summary>Where the cursor can go, in shares of the screen from its bottom left.</summary>
    static readonly Rect Reach = new(new(0.15f, 0.2f), new(0.85f, 0.73f));

    public readonly List<TruckScript> Trucks = [];

    /// <summary>When it is not set, the camera that shows the cursor.</summary>
    public Camera? uiCamera;
    public Image mSprite = null!;

    /// <summary>The truck that the cursor carries.</summary>
    public FoodTruckinfo? m_Item;
    public int m_truckindex = NoTruck;

    public CursorManager() => instance = this;

    public static CursorManager? instance { get; private set; }

    public bool IsShown => !string.IsNullOrEmpty(mSprite.Sprite);

    /// <summary>An empty name hides the cursor.</summary>
    public static void Set(string spriteName)
    {
        instance?.mSprite.Sprite = spriteName;
        instance?.FollowPointer();
    }

    public static void Clear() => Set("");

    public void OnDrop()
    {
        Log.Info("OnDrop::::::::::::::::::::::::::");
        CursorReleas();
    }

    public void CursorReleas()
    {
        Sound.Play(Sounds.ButtonClick);
        if (!IsShown || m_truckindex != NoTruck)
            return;
        CarPortManager.Instance.CursorTruckDrop();
        Clear();
    }

    protected override void OnStart() => uiCamera ??= Camera.Showing(Node);

    protected override void OnUpdate() => FollowPointer();

    protected override void OnPhysicsStep()
    {
        if (!IsShown)
            return;
        m_truckindex = NoTruck;
        foreach (var truck in Trucks)
        {
            if (truck.Covers(Node.Position))
                m_truckindex = truck.Gettruckindex();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void FollowPointer()
    {
        var share = Vector2.Clamp((Input.Pointer - Screen.Picture.Min) / Screen.Size, Reach.Min, Reach.Max);
        if (uiCamera is null)
            Node.LocalPosition = Input.Pointer.WithZ(0);
        else
            Node.Position = uiCamera.ScreenToWorld(Screen.Picture.Min + (share * Screen.Size));
        Node.LocalPosition = Vector3.Round(Node.LocalPosition);
    }
}
