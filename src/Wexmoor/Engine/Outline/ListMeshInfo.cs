namespace Wexmoor.Engine;

/// <summary>The grid on which an outline is traced, row by row.</summary>
public sealed class ListMeshInfo : List<MeshInfo>
{
    /// <summary>Null off the grid.</summary>
    public MeshInfo? this[int x, int y] => Find(cell => cell.x == x && cell.y == y);
}
