namespace Wexmoor.Tools;

/// <summary>
/// Makes a stage of a draft by having the skilled player play it: first the grade and the goals' counts, to bring it to a good
/// length; then the limit, to give the share of clears that the campaign asks for; then the stars.
/// </summary>
sealed partial class StageTuner(Draft draft, Trials trials)
{
    const int SurveyPlays = 24, RoundPlays = 20, MostRounds = 16, MostRetries = 4;

    /// <summary>The plays under the final limit. A hard stage has the narrowest band to hit.</summary>
    const int FinalPlays = 60, FinalPlaysIfHard = 160;

    /// <summary>A limit stays while its share is this near.</summary>
    const double NearEnough = 0.04;

    /// <summary>The stages on which most wins should earn every star.</summary>
    const int LastEasyStage = 30;

    readonly double share = Campaign.ShareOf(draft.Number);
    readonly List<Goal> goals = [.. draft.Goals];
    readonly Dictionary<MissionKind, double> counts = [];
    int grade = draft.UsualGrade;

    public TunedStage Tune()
    {
        ChooseCounts(ChooseGrade());
        var tally = Survey(SurveyPlays);
        for (var retry = 0; retry < MostRetries && draft.Moves is null && Rebalance(tally.LimitFor(share)); retry++)
            tally = Survey(SurveyPlays);

        var limit = ChooseLimit(tally);
        var stage = Build(limit);
        SetStars(stage, tally.Under(limit), draft.Number);
        return new(draft, stage, tally.ShareUnder(limit), trials.Count);
    }

    /// <summary>
    /// Two stars for nearly every win, and with room to spare for every win that leaves a third of the moves: the few plays here
    /// cannot show how low such a win may score. Three for the better two thirds of the wins on the first thirty stages, and for
    /// the better half after them.
    /// </summary>
    static void SetStars(Stage stage, List<PlayResult> plays, int number)
    {
        const int Step = 100;
        const double EarlyMargin = 0.7, LowestMargin = 0.8;
        var wins = plays.FindAll(play => play.Outcome == Outcome.Clear);
        long[] scores = [.. (wins.Count > 0 ? wins : plays).Select(play => (long)play.Score).Order()];
        var early = wins.FindAll(play => 3 * (stage.limit_Move - play.MovesUsed) >= stage.limit_Move);
        var fromEarly = early.Count > 0 ? (long)(EarlyMargin * early.Min(play => play.Score)) : long.MaxValue;
        var fromLowest = (long)(LowestMargin * scores[0]);
        var goal = stage.isScoreMission ? stage.missionInfo[0].count : 0;
        stage.scoreStar2 = Math.Max(RoundedDown(Math.Min(fromEarly, fromLowest)), Math.Max(2 * Step, goal + Step));
        stage.scoreStar3 = Math.Max(Rounded(At(number <= LastEasyStage ? 0.35 : 0.5)), stage.scoreStar2 + Step);
        stage.scoreStar1 = stage.isScoreMission ? goal : Rounded(Math.Min(scores[0], stage.scoreStar2 / 2));

        long At(double share) => scores[(int)(scores.Length * share)];
        static long Rounded(long score) => (score + (Step / 2)) / Step * Step;
        static long RoundedDown(long score) => score / Step * Step;
    }

    int ChooseLimit(Tally tally)
    {
        var wanted = Campaign.IsHard(draft.Number) ? FinalPlaysIfHard : FinalPlays;
        var limit = Best();
        for (var round = 0; tally.Under(limit).Count < wanted; round++)
        {
            tally.Add(limit, trials.Play(Build(limit), RoundPlays));
            if (round < MostRounds && Math.Abs(tally.ShareUnder(limit) - share) > Math.Min(NearEnough, 1 - share))
                limit = Best();
        }
        return limit;

        int Best() => draft.Moves ?? Math.Clamp(tally.LimitFor(share), Campaign.FewestMovesOf(draft.Number), Campaign.MostMoves);
    }

    Tally Survey(int plays)
    {
        var tally = new Tally();
        tally.Add(Campaign.MostMoves, trials.Play(Build(Campaign.MostMoves), plays));
        return tally;
    }

    /// <summary>A goal that has no count yet is met from the start.</summary>
    Stage Build(int limit)
    {
        var stage = draft.Lay(draft.Grades[grade]).WithMoves(limit);
        var tablets = stage.panels.Where((layers, cell) => layers.Find(PanelType.Stele)?.value == cell).Count();
        foreach (var goal in goals)
            stage.AddGoal(goal.Kind, goal.Count ?? (goal.Kind == MissionKind.Stele ? tablets : RoundCount(goal.Kind)));
        return stage;
    }
}
