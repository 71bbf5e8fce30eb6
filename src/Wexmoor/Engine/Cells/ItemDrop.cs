namespace Wexmoor.Engine;

/// <summary>
/// A block's falling motion. A fall is a chain of moves of one cell each, which hand the speed on. Speeds are in world
/// units a second, and grow by the frame.
/// </summary>
public sealed class ItemDrop
{
    public const float C_StartSpeed = 8.8f;
    public const float E_StartSpeed = 0.5f;

    const float SideSpeed = 2.4f;
    const float TopSpeed = 20;
    const float SpawnedGain = 0.03f;
    const float RestingGain = 0.08f;

    /// <summary>A block this far from its target has gone astray.</summary>
    const float LostDistance = 10;

    /// <summary>A block that goes into a warp is out of sight this close to its target.</summary>
    const float WarpReach = 0.2f;

    /// <summary>The speed of a fall that began with the block's spawning.</summary>
    public float C_Speed = C_StartSpeed;

    /// <summary>The speed of any other fall.</summary>
    public float E_Speed = E_StartSpeed;
    public float Accel;

    /// <summary>The diagonal moves made in a row, as the block counts them.</summary>
    public int consecutively;
    public bool CreateDrop;
    public bool FirstBoardDrop = true;

    public void Init() => (Accel, C_Speed, E_Speed, CreateDrop, FirstBoardDrop) = (0, C_StartSpeed, E_StartSpeed, false, true);

    public void Init_Side() => (Accel, CreateDrop, FirstBoardDrop) = (0, false, false);

    public void Copy(ItemDrop other)
    {
        (C_Speed, E_Speed, Accel) = (other.C_Speed, other.E_Speed, other.Accel);
        (consecutively, CreateDrop, FirstBoardDrop) = (other.consecutively, other.CreateDrop, other.FirstBoardDrop);
    }

    /// <summary>Moves the block to the world position <paramref name="des"/>.</summary>
    /// <param name="bd">The cell that it falls into; null when it leaves through a warp.</param>
    public IEnumerator<Wait> Co_ItemDrop(Item item, Vector3 des, bool create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        CreateDrop |= create;
        if (side)
            E_Speed = consecutively + SideSpeed;

        var node = item.Node;
        var target = node.Parent!.ToLocal(des);
        var direction = (target - node.LocalPosition).Normalized;
        while (true)
        {
            node.LocalPosition += direction * (Time.Delta * SpeedUp());
            var toGo = target - node.LocalPosition;
            var distance = toGo.Length();
            if (distance > LostDistance)
                Log.Error($"블록이 위로 이동 중이네...? {drop_Dir}");
            if (Arrive(drop_Dir, toGo) || direction == Vector3.Zero || distance > LostDistance || (bd is null && distance <= WarpReach))
                break;
            yield return Wait.NextFrame;
        }

        node.LocalPosition = item.m_ItemType == ItemType.Rainbow ? target with { Z = node.Z } : target;
        EndMove(bd, side);
        onComplete?.Invoke();
    }

    /// <summary>Whether nothing is left of the way along the axis of the fall.</summary>
    static bool Arrive(DROP_DIR drop_Dir, Vector3 toGo) => drop_Dir switch
    {
        DROP_DIR.U => toGo.Y >= 0,
        DROP_DIR.D => toGo.Y <= 0,
        DROP_DIR.L => toGo.X <= 0,
        DROP_DIR.R => toGo.X >= 0,
        _ => false,
    };

    float SpeedUp()
    {
        if (CreateDrop)
            return C_Speed = Math.Min(C_Speed + (Accel += SpawnedGain), TopSpeed);
        return E_Speed = Math.Min(E_Speed + (FirstBoardDrop ? Accel += RestingGain : RestingGain), TopSpeed);
    }

    void EndMove(Board? bd, bool side)
    {
        if (bd is null)
        {
            Init();
        }
        else if (bd.CheckLastDrop())
        {
            Sound.Play(Sounds.Drop);
            Init();
        }
        else if (side)
        {
            Init_Side();
        }
        else
        {
            FirstBoardDrop = false;

            // A spawned block that has caught up with the slower ones falls on at their pace.
            if (CreateDrop && bd.GravityReference().Exists(static next => next.IsItemExist))
                Init();
        }
    }
}
