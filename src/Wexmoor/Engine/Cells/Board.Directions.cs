using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

// Which way gravity runs through the cell. A direction names the side that blocks come from.
public sealed partial class Board
{
    /// <summary>How far behind the other blocks one passes into or out of a warp.</summary>
    const float WarpDepth = 0.02f;

    public readonly List<DROP_DIR> PossibleDrop_Dirs = [];
    public int SeleteDropIndex;

    /// <summary>The stage marks this cell as a drop start.</summary>
    public bool isListDrop;

    List<Board?> drops = [];

    public DROP_DIR Drop_Dir
    {
        get => PossibleDrop_Dirs[SeleteDropIndex];
        set => SeleteDropIndex = Math.Max(PossibleDrop_Dirs.IndexOf(value), 0);
    }

    /// <summary>The neighbour that blocks come from.</summary>
    public Board? Drop => this[Drop_Dir];

    public Board? RealDrop => m_IsWarpOutBoard ? m_WarpInBoard : Drop;

    public Board? DropLeft =>
        Drop?[Drop_Dir switch { DROP_DIR.U => DROP_DIR.L, DROP_DIR.D => DROP_DIR.R, DROP_DIR.L => DROP_DIR.D, _ => DROP_DIR.U }];

    public Board? DropRight =>
        Drop?[Drop_Dir switch { DROP_DIR.U => DROP_DIR.R, DROP_DIR.D => DROP_DIR.L, DROP_DIR.L => DROP_DIR.U, _ => DROP_DIR.D }];

    /// <summary>The neighbour on each side of <see cref="PossibleDrop_Dirs"/>.</summary>
    public IReadOnlyList<Board?> Drops => drops;

    public bool HasSeveralSources => PossibleDrop_Dirs.Count > 1;

    /// <summary>The unit vector toward a side.</summary>
    public static Vector3 Toward(DROP_DIR side) =>
        side switch { DROP_DIR.D => -Vector3.UnitY, DROP_DIR.L => -Vector3.UnitX, DROP_DIR.R => Vector3.UnitX, _ => Vector3.UnitY };

    /// <summary>The neighbours that take their blocks from this cell.</summary>
    public List<Board> DropReference() => IsPanelFixed ? [] : Downstream(static next => !next.IsPanelFixed);

    /// <summary>The neighbours that gravity leads to, fixed or not, but for the empty spawners.</summary>
    public List<Board> GravityReference() => Downstream(static next => !next.m_IsCreatorEmpty);

    /// <summary>The cell that blocks come from, across holes and through a warp.</summary>
    public Board? GetDropBoard()
    {
        if (m_IsWarpOutBoard)
            return m_WarpInBoard;

        var source = Drop;
        for (var crossed = 0; crossed < CellCount && source is { IsHole: true, Drop: not { HasSeveralSources: true } }; crossed++)
            source = source.Drop;
        return source;
    }

    /// <summary>The unit vector toward the source.</summary>
    public Vector3 GetDropVector() => Toward(Drop_Dir);

    /// <summary>One cell downstream, and a little behind.</summary>
    public Vector3 GetWarpDropVector() => (GetDropVector() * -BoardHeight) with { Z = WarpDepth };

    /// <summary>The local place of a layer on the edge that blocks leave by, or with <paramref name="rotate"/> enter by.</summary>
    public Vector3 GetDropPanelPostion(PanelType type, bool rotate, float offsetX, float offsetY)
    {
        var reach = new Vector2((BoardWidth / 2) + offsetX, (BoardHeight / 2) + offsetY);
        return (GetDropVector().XY * (rotate ? reach : -reach)).WithZ(DepthOf(type));
    }

    /// <summary>Turns a node that is drawn for blocks coming from above to this cell's gravity.</summary>
    public void SetDropRotation(Node node) =>
        node.Angle = Drop_Dir switch { DROP_DIR.D => 180, DROP_DIR.L => 90, DROP_DIR.R => -90, _ => 0 };

    bool TakesFrom(Board source) => drops.Contains(source);

    List<Board> Downstream(Func<Board, bool> counts)
    {
        List<Board> cells = [];
        for (var side = 0; side < SideCount; side++)
        {
            if (this[side] is { } next && next.TakesFrom(this) && counts(next))
                cells.Add(next);
        }
        return cells;
    }

    void ResetGravity(DROP_DIR[] listed)
    {
        PossibleDrop_Dirs.Clear();
        PossibleDrop_Dirs.AddRange(listed);
        isListDrop = PossibleDrop_Dirs.RemoveAll(dir => dir == DROP_DIR.List) > 0;
        SeleteDropIndex = 0;
        drops = [.. PossibleDrop_Dirs.Select(dir => this[dir])];
        Side_Dir = Rng.Rules.Range(0, 2) == 0 ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }
}
