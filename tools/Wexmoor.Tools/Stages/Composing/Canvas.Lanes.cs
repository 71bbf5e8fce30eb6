using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

// The ways that blocks fall.
sealed partial class Canvas
{
    /// <summary>The cells that a block falls through, from where it appears to where it rests, over holes and through warps.</summary>
    public List<int[]> Lanes()
    {
        var open = Enumerable.Range(0, CellCount).Where(IsOpen).ToList();
        return [.. open.Except(open.Select(Next).OfType<int>()).Select(head => LaneFrom(head).ToArray())];

        IEnumerable<int> LaneFrom(int? cell)
        {
            for (; cell is { } here; cell = Next(here))
                yield return here;
        }
    }

    /// <summary>The hole from which blocks would drop into a cell, if there is one.</summary>
    public int? HoleBefore(int cell) => Step(cell, drawing.Falls[cell], -1) is { } before && cells[before] == "_" ? before : null;

    bool IsOpen(int cell) => cells[cell] is not ("_" or "source");

    int? Next(int cell)
    {
        if (Has(cell, "in"))
            return CellsWith("out").OrderBy(exit => exit % MaxX).ElementAt(CellsWith("in").Count(other => other % MaxX < cell % MaxX));

        var arrow = drawing.Falls[cell];
        var next = Step(cell, arrow, 1);
        while (next is { } hole && cells[hole] == "_")
            next = Step(hole, arrow, 1);
        return next is { } found && IsOpen(found) && drawing.Falls[found] == arrow ? found : null;
    }

    static int? Step(int cell, char arrow, int steps)
    {
        var x = (cell % MaxX) + (arrow switch { '>' => steps, '<' => -steps, _ => 0 });
        var y = (cell / MaxX) + (arrow switch { 'v' => steps, '^' => -steps, _ => 0 });
        return x is >= 0 and < MaxX && y is >= 0 and < MaxY ? x + (y * MaxX) : null;
    }
}
