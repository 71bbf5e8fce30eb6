namespace Wexmoor.Tools;

/// <summary>The ways that the food on the board has to go to reach an exit.</summary>
sealed class FoodRoutes
{
    /// <summary>A step against or across gravity takes a swap that happens to match, and so counts as this many falls.</summary>
    const int SidestepCost = 4;
    const int NoWay = 1000;

    readonly List<Board> cells = Match.m_ListBoard;
    readonly int[] stepsToExit = new int[MatchDefine.CellCount], blocking = new int[MatchDefine.CellCount];

    public FoodRoutes()
    {
        var meals = cells.FindAll(cell => cell.m_Item is FoodItem);
        if (meals.Count == 0)
            return;

        var downstream = cells.ConvertAll(cell => cell.m_WarpOutBoard is { } exit ? [exit] : cell.DropReference());
        MeasureSteps(downstream);
        foreach (var meal in meals)
        {
            for (var cell = meal; downstream[cell.Index].Find(next => Steps(next) < Steps(cell)) is { } next; cell = next)
                blocking[next.Index]++;
        }
    }

    /// <summary>How many meals have this cell to pass.</summary>
    public int Blocking(Board cell) => blocking[cell.Index];

    /// <summary>How much nearer to an exit a swap carries food.</summary>
    public int StepsSaved(Move swap) => Saved(swap.From, swap.To) + Saved(swap.To, swap.From);

    int Saved(Board from, Board to) => from.m_Item is FoodItem ? Math.Clamp(Steps(from) - Steps(to), -SidestepCost, SidestepCost) : 0;

    int Steps(Board cell) => stepsToExit[cell.Index];

    void MeasureSteps(List<List<Board>> downstream)
    {
        foreach (var cell in cells)
            stepsToExit[cell.Index] = cell.m_FoodArrive is null ? NoWay : 0;

        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var cell in Enumerable.Reverse(cells))
            {
                var steps = Steps(cell);
                foreach (var next in downstream[cell.Index])
                    steps = Math.Min(steps, Steps(next) + 1);
                for (var side = 0; side < Board.SideCount; side++)
                {
                    if (cell[side] is { IsHole: false, IsPanelFixed: false } next && !cell.IsHole)
                        steps = Math.Min(steps, Steps(next) + SidestepCost);
                }
                changed |= steps < Steps(cell);
                stepsToExit[cell.Index] = steps;
            }
        }
    }
}
