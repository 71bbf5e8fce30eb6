namespace Wexmoor.Runtime;

/// <summary>Lays out the active children of its node in centred rows, when it is shown and when asked.</summary>
public sealed class Grid(float cellWidth, float cellHeight, int columns = int.MaxValue) : Component
{
    public float CellWidth { get; set; } = cellWidth;

    /// <summary>Whether all the children stand in one row.</summary>
    public bool IsHorizontal => columns == int.MaxValue;

    public void Reposition()
    {
        var rows = Node.Children.Where(child => child.Active).Chunk(Math.Clamp(Node.Children.Count, 1, columns)).ToArray();
        foreach (var (row, cells) in rows.Index())
        {
            foreach (var (column, cell) in cells.Index())
                cell.At((column - ((cells.Length - 1) / 2f)) * CellWidth, (((rows.Length - 1) / 2f) - row) * cellHeight);
        }
    }

    protected override void OnEnable() => Reposition();
}
