namespace Wexmoor.Engine;

/// <summary>A column and a row; rows grow downward.</summary>
public readonly record struct Point(int x, int y)
{
    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);
}
