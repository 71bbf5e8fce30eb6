/*
 * Checks the stages that ship, both as stored and as the campaign composes them anew from its
 * seed. The stages are loaded once into a static table that the tests share and only read: the
 * road from 1 to the last stage, and five more numbered from 10001. Some tests compare the tables
 * with one another, such as goals with the world file and new kinds with the tutorial pages.
 * Others play the stages through a pool or a playtester and judge the results, and one checks the
 * arithmetic of the tally on made-up plays.
 */
namespace Wexmoor.Tests.Tools;

/// <summary>The stages that ship.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Must stay above Stages, since static fields are set in the order of the text and Stages
    /// reads this one.
    /// </summary>
    static readonly int[] Road = [.. Enumerable.Range(1, Campaign.LastStage)];
    static readonly Dictionary<int, Stage> Stages =
        Road.Concat(Enumerable.Range(10001, 5)).ToDictionary(number => number, number => DataManager.LoadStageForPlay(number));

    [Fact]
    public void The_drawings_make_a_playable_board_for_every_stage_and_the_same_one_each_time()
    {
        // Two separate runs from the same seed. Comparing their serialized boards shows up
        // anything in the composing that depends on more than the seed.
        var (first, second) = (Boards(), Boards());

        Assert.Equal(Stages.Keys, first.Keys);
        Assert.All(first.Values, board => Assert.Null(StageCheck.FindFault(board)));
        Assert.Equal(first.Values.Select(DataManager.Serialize), second.Values.Select(DataManager.Serialize));

        static Dictionary<int, Stage> Boards() =>
            Campaign.Compose(Campaign.ShippedSeed).ToDictionary(draft => draft.Number, draft => draft.Lay(draft.Grades[^1]));
    }

    [Fact]
    public void The_world_file_names_the_goal_of_every_stage() => Assert.Equal(
        Road.ToDictionary(number => $"{number}", number => Stages[number].missionType), DataManager.LoadWorld()!.m_DicMissionType);

    [Fact]
    public void Every_kind_of_layer_block_goal_and_gravity_is_used()
    {
        Enum[] all =
        [
            .. Enum.GetValues<PanelType>(), .. Enum.GetValues<ItemType>(), .. Enum.GetValues<MissionType>(),
            .. Enum.GetValues<MissionKind>(), .. Enum.GetValues<DROP_DIR>(),
        ];
        // The kinds of the goals are gathered apart from Stage.Kinds, and both are taken away from
        // the full list below.
        var goals = Stages.Values.SelectMany(stage => stage.missionInfo).SelectMany(goal => new Enum[] { goal.type, goal.kind });

        // What is left over must be exactly these three, in the order of the list above. A value
        // that falls out of use makes the list longer, and one of the three coming into use makes
        // it shorter. Boxed enum values are equal only when their types are too, so equal numbers
        // in two enums are not mixed up.
        Assert.Equal<Enum>([ItemType.CondItem_Last, MissionKind.None, DROP_DIR.List],
            all.Except(Stages.Values.SelectMany(stage => stage.Kinds)).Except(goals));
    }

    [Fact]
    public void Whatever_is_new_on_a_board_comes_with_a_lesson_on_a_stage_that_cannot_be_skipped()
    {
        var tables = new TableDataManager();
        tables.Load_GoldBox();
        // A gold box stage does not count as taught, even when it has a tutorial page.
        var taught = TutorialTable.Pages().Select(page => page.m_Stage).Except(tables.m_GoldBoxStage.Select(box => box.stage));

        // One dish, one dispenser and one strange direction stand for all.
        static Enum Family(Enum kind) => kind switch
        {
            ItemType food when food.IsFood => ItemType.Misson_Food1,
            PanelType creator when creator.IsCreator => PanelType.Creator_Food,
            DROP_DIR.L or DROP_DIR.R or PanelType.Creator_Empty => DROP_DIR.D,
            _ => kind,
        };

        // The first lessons have the player make the specials.
        HashSet<Enum> seen = [ItemType.Butterfly, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow];
        // Count runs Add on each kind of the stage, so that all its new kinds are recorded. Any
        // would stop at the first, and the second of two new kinds would then look new on a later
        // stage. The road must be walked in ascending order for the same reason.
        Assert.Empty(Road.Where(number => Stages[number].Kinds.Select(Family).Count(seen.Add) > 0).Except(taught));
    }

    [Fact]
    public void No_layout_comes_twice_and_no_goals_three_times_running()
    {
        Assert.Distinct(Stages.Values.Select(Layout));
        // Starts at stage 11, the element at index 10, and stops two short of the end so that the
        // last run of three still lies on the road.
        Assert.DoesNotContain(Road[10..^2],
            first => Enumerable.Range(first, 3).Select(number => Goals(Stages[number])).Distinct().Count() == 1);

        // Sorted, so the order of the goals makes no difference. Their counts are left out: two
        // stages that ask for different amounts of the same kinds are alike here.
        static string Goals(Stage stage) => string.Join(' ', stage.missionInfo.Select(goal => goal.kind).Order());
    }

    [Fact]
    public void Limits_stars_and_goals_are_in_range() => Assert.All(Stages.Values, stage =>
    {
        Assert.InRange(stage.limit_Move, Campaign.FewestMoves, Campaign.MostMoves);
        Assert.InRange(stage.scoreStar1, 1, stage.scoreStar2 - 1);
        Assert.True(stage.scoreStar2 < stage.scoreStar3);
        Assert.InRange(stage.missionInfo.Count, 1, 4);
        // Kinds up to Orange are colours, counted from Red as index 0 of appearColor. Such a goal
        // needs its colour to appear on the board.
        Assert.All(stage.missionInfo, goal =>
            Assert.True(goal.kind > MissionKind.Orange || stage.appearColor[goal.kind - MissionKind.Red]));
    });

    [Fact]
    public void The_skilled_player_clears_every_stage()
    {
        const int MostSeeds = 60;
        using var pool = new PlayPool();
        var unbeaten = Stages.Keys.ToList();
        // Each round plays just the stages that no earlier seed has cleared, so one clear in up to
        // 60 seeds is enough for a stage.
        for (var seed = 1; seed <= MostSeeds && unbeaten.Count > 0; seed++)
        {
            var plays = pool.Play(unbeaten.Select(number => new PlayOrder(number, null, seed))).ToList();
            // A clear without a single move would mean a board that wins by itself, which fails
            // the test like a fault does.
            Assert.DoesNotContain(plays, play => play.IsFault || play is { Outcome: Outcome.Clear, MovesUsed: 0 });
            unbeaten = [.. plays.Where(play => play.Outcome != Outcome.Clear).Select(play => play.Stage)];
        }
        Assert.Empty(unbeaten);
    }

    [Fact]
    public void Random_swaps_clear_the_first_stage_with_moves_to_spare()
    {
        using var playtester = new Playtester();
        var plays = Enumerable.Range(1, 30).Select(seed => playtester.Play(new PlayOrder(1, null, seed, PlayerKind.Random))).ToList();

        Assert.All(plays, play => Assert.Equal(Outcome.Clear, play.Outcome));
        Assert.True(plays.Average(play => play.MovesUsed) < Stages[1].limit_Move / 3.0);
    }

    [Fact]
    public void A_tally_lets_plays_under_a_low_limit_speak_only_of_the_moves_they_had()
    {
        var tally = new Tally();
        tally.Add(45, [Won(10), Won(20), Won(30), Lost]);
        tally.Add(15, [Won(10), Lost, Lost, Lost]);

        // At 15 moves 2 of the 8 plays have cleared, which gives 0.25. At 20 the three lost under
        // the limit of 15 have nothing to say, and the first four plays give 2 of 4, or 0.5;
        // counted as losses they would pull it down to 3 of 8.
        Assert.Equal([0, 0.25, 0.5, 0.75], ((int[])[9, 15, 20, 45]).Select(limit => Math.Round(tally.ShareUnder(limit), 6)));
        // A share of 0.45 is first reached at 20 moves. No limit reaches 0.9, since the share ends
        // at 0.75, and the answer is then one more than the most moves allowed.
        Assert.Equal((20, Campaign.MostMoves + 1), (tally.LimitFor(0.45), tally.LimitFor(0.9)));

        static PlayResult Won(int moves) => new(1, null, 1, Outcome.Clear) { MovesUsed = moves };
    }

    static PlayResult Lost => new(1, null, 1, Outcome.Fail);

    /// <summary>
    /// Holds panels and items but neither goals nor limits, so a board reused with another goal
    /// still counts as a repeat.
    /// </summary>
    static string Layout(Stage stage) =>
        string.Join(' ', stage.panels.Select(DataManager.Serialize).Concat(stage.items.Select(item => $"{item}")));
}
