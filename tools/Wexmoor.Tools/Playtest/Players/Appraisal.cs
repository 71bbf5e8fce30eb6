namespace Wexmoor.Tools;

/// <summary>What moves are worth on the board as it stands, in tenths of a step toward a goal.</summary>
sealed partial class Appraisal
{
    const float GoalStep = 10;
    const float AnyBlock = 0.4f;

    /// <summary>Each row further down leaves more to fall, and so more to match by luck.</summary>
    const float PerRow = 0.05f;

    /// <summary>The share of a target's worth that goes to stirring the blocks next to it.</summary>
    const float Stirring = 0.03f;

    readonly List<Board> cells = Match.m_ListBoard;
    readonly HashSet<MissionKind> open =
        [.. MissionManager.Instance.List_MsInfo_PC.Where(goal => goal.count > 0).Select(goal => goal.kind)];
    readonly FoodRoutes food = new();
    readonly List<(Board Cell, float Worth)> targets;

    public Appraisal() =>
        targets = [.. cells.Select(cell => (cell, Worth: OfHit(cell, cell.m_Item, jam: true))).Where(target => target.Worth >= GoalStep)];

    public float Of(Move move)
    {
        var blast = new Blast(move);
        var worth = blast.AimedHits * (targets.Count > 0 ? targets.Average(target => target.Worth) : AnyBlock);
        HashSet<Board> beside = [];
        foreach (var (cell, jam) in blast.Cells)
        {
            var block = blast.Bursting(cell);
            worth += OfHit(cell, block, jam);
            if (block is null)
                continue;
            worth += (PerRow * cell.Y) + OfStirring(cell) - OfKeeping(block);
            beside.UnionWith(Neighbours(cell));
        }
        worth += beside.Where(cell => !blast.Cells.ContainsKey(cell)).Sum(OfSideHit);

        return worth + move.Kind switch
        {
            MoveKind.Swap => move.Matches.Sum(match => OfShape(match, move)) + (GoalStep * food.StepsSaved(move)),
            MoveKind.Combination => OfCombination(move.From.m_Item!.m_ItemType, move.To.m_Item!.m_ItemType),
            _ => FreeMove,
        };
    }

    static IEnumerable<Board> Neighbours(Board cell) => Enumerable.Range(0, Board.SideCount).Select(side => cell[side]).OfType<Board>();

    float IfOpen(MissionKind kind, float worth = GoalStep) => open.Contains(kind) ? worth : 0;

    /// <summary>When no move reaches a target, one close to it may bring a move that does.</summary>
    float OfStirring(Board cell)
    {
        var worth = 0f;
        foreach (var target in targets)
        {
            var (across, down) = (target.Cell.X - cell.X, target.Cell.Y - cell.Y);
            worth += target.Worth / (1 + (across * across) + (down * down));
        }
        return Stirring * worth * Math.Min(1, (float)MatchDefine.MaxX / (targets.Count + 1));
    }
}
