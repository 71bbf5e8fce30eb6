namespace Wexmoor.Flow;

/// <summary>A tutorial page's hole over one cell.</summary>
public sealed class BoardInfo
{
    /// <summary>Whether the cell takes the pointer and the finger points at it.</summary>
    public bool touch;

    /// <summary>The cell's column and row; fractions are dropped.</summary>
    public Vector2 coordinate;

    /// <summary>Moves the hole right and down, in interface units.</summary>
    public Vector2 addPos;
}
