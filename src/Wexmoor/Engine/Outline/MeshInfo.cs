namespace Wexmoor.Engine;

/// <summary>One cell of the grid on which an outline is traced.</summary>
public sealed class MeshInfo(int x, int y)
{
    public readonly int x = x, y = y;

    /// <summary>It is part of what is being traced.</summary>
    public bool Exist;

    /// <summary>The number of its connected area, or 0.</summary>
    public int Label;
}
