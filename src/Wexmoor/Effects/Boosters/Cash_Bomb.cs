namespace Wexmoor.Effects;

/// <summary>The bomb booster's picture: it rises, heats up frame by frame and hides itself. Its own image is the fuse's spark.</summary>
public sealed class Cash_Bomb : Component
{
    public const float RiseSeconds = 1.1f;

    /// <summary>In the interface's world, per second.</summary>
    public const float RiseSpeed = 0.2f;

    /// <summary>The body, whose own animation plays whenever it is shown.</summary>
    public Image m_bomb = null!;
    public float anim_frame = 0.07f;
    public bool anim_up;

    static readonly (int Body, int Spark)[] Frames = [(2, 1), (3, 1), (4, 1), (5, 2), (6, 3), (7, 4)];

    public IEnumerator<Wait> Anim_Bomb()
    {
        anim_up = true;
        yield return Wait.Seconds(RiseSeconds);
        anim_up = false;
        foreach (var (body, spark) in Frames)
        {
            Show(body, spark);
            yield return Wait.Seconds(anim_frame);
        }
        Show(1, 1);
        Node.Active = false;
    }

    protected override void OnEnable() => StartRoutine(Anim_Bomb());

    protected override void OnPhysicsStep()
    {
        if (anim_up)
            Node.Position += (Node.ToWorld(Vector3.UnitY) - Node.Position).Normalized * Time.PhysicsStep * RiseSpeed;
    }

    void Show(int body, int spark) => (m_bomb.Sprite, Node.Get<Image>().Sprite) = ($"bomb_0{body}", $"cbomb_0{spark}");
}
