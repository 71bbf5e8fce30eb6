namespace Wexmoor.Tools;

// Brings a stage to a good length.
sealed partial class StageTuner
{
    const int ProbePlays = 10;

    /// <summary>The limits that feel neither like a sprint nor like a slog.</summary>
    const int Short = 16, Long = 35;

    /// <summary>A count that no play reaches.</summary>
    const double Endless = 5_000_000;

    bool HasTunedGoal => goals.Exists(goal => goal.IsTuned);

    bool HasFixedGoal => goals.Exists(goal => !goal.IsTuned);

    /// <summary>Finds the grade in which the goals that cannot be tuned take a fair number of moves.</summary>
    /// <returns>The moves to tune the other goals to.</returns>
    int ChooseGrade()
    {
        var usual = Campaign.MovesOf(draft.Number);
        if (!HasFixedGoal)
            return usual;

        // Four colours are a last resort, since luck counts for so much among them.
        var needed = Needed();
        while (needed > (HasTunedGoal ? usual + 3 : Long - 2) && grade > 0 && (needed > Long || draft.Grades[grade - 1].Colors > 4))
            needed = Needed(step: -1);
        var stiffest = Math.Min(HasTunedGoal ? draft.UsualGrade + 1 : int.MaxValue, draft.Grades.Count - 1);
        while (needed < Short && grade >= draft.UsualGrade && grade < stiffest)
            needed = Needed(step: 1);
        if (needed < Short)
            AddSideOrder();
        return Math.Min(Math.Max(usual, needed), Long);

        int Needed(int step = 0)
        {
            grade += step;
            return Survey(ProbePlays).LimitFor(share);
        }
    }

    /// <summary>Sees how much of each kind is collected in so many moves, and asks for less the more often it should be met.</summary>
    void ChooseCounts(int moves)
    {
        if (!HasTunedGoal)
            return;
        goals.FindAll(goal => goal.IsTuned).ForEach(goal => counts[goal.Kind] = Endless);
        var plays = trials.Play(Build(moves), ProbePlays);
        var demand = (1.3 - (0.65 * share)) * (goals.Count > 1 ? 0.85 : 1);
        foreach (var (slot, goal) in goals.Index().Where(entry => entry.Item.IsTuned))
            counts[goal.Kind] = demand * plays.Average(play => Endless - play.GoalsLeft[slot]);
    }

    /// <summary>Changes what there is to change if the limit would be far too short or too long.</summary>
    bool Rebalance(int limit)
    {
        if (limit is >= Short - 1 and <= Long + 3)
            return false;

        var factor = Math.Clamp((double)Campaign.MovesOf(draft.Number) / Math.Max(limit, 1), 0.7, 1.6);
        foreach (var kind in counts.Keys.ToArray())
            counts[kind] *= factor;

        var (before, tooLong) = (grade, limit > Long);
        if (tooLong ? HasFixedGoal || counts.Values.Max() < 2 : !HasTunedGoal)
            grade = Math.Clamp(grade + (tooLong ? -1 : 1), 0, draft.Grades.Count - 1);
        if (grade != before || HasTunedGoal)
            return true;
        if (tooLong || !AddSideOrder())
            return false;
        ChooseCounts(Campaign.MovesOf(draft.Number));
        return true;
    }

    bool AddSideOrder()
    {
        if (HasTunedGoal || draft.SideOrder is not { } order)
            return false;
        goals.Add(order);
        return true;
    }

    /// <summary>A count as a person would set it.</summary>
    int RoundCount(MissionKind kind)
    {
        if (!counts.TryGetValue(kind, out var count))
            return 0;
        var step = kind == MissionKind.Score ? 500 : count >= 20 && kind != MissionKind.Bear ? 5 : 1;
        var fewest = kind.Family == MissionType.Food && goals.Count(goal => goal.Kind.Family == MissionType.Food) == 1 ? 2 : step;
        return Math.Max(fewest, (int)Math.Round(count / step) * step);
    }
}
