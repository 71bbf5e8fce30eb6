namespace Wexmoor.Data;

/// <summary>The measures of the board. Cell (x, y) has the index x + 9y, counted from the top left.</summary>
public static class MatchDefine
{
    public const int MaxX = 9;
    public const int MaxY = 9;
    public const int CellCount = MaxX * MaxY;
    public const int MaxColor = 6;

    /// <summary>How sketches and lessons write the colours, in the order of <see cref="ColorType"/> from red.</summary>
    public const string ColorLetters = "RYGBPO";

    /// <summary>The distance from one column to the next, in world units.</summary>
    public const float BoardWidth = 0.72f;

    /// <summary>The distance from one row to the next, in world units.</summary>
    public const float BoardHeight = 0.72f;

    /// <summary>The side of a cell in interface units.</summary>
    public const float CellOnScreen = 70.3f;
}
