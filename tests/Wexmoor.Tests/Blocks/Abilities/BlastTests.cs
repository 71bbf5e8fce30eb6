/*
 * Sets off specials, pairs, boosters and panels and checks which cells they reach. Most tests lay
 * out a FrozenBoard, fire one thing, let the board settle and compare the cracked ice with a rule:
 * AssertShape takes it from the Shapes table by name and centre, while irregular areas go straight
 * to AssertHit. Tests about jam, refused swaps and stage changes use small Play.Stage boards and
 * read blocks, jam or counters instead. The board is reached through static members such as Match
 * and AbilityManager.Instance, so a stage has to be started before they are read.
 */
using System.Reflection;

using static System.Math;

namespace Wexmoor.Tests.Blocks;

public sealed class BlastTests
{
    /// <summary>The shapes of the blasts, by the distance from their centre.</summary>
    static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["row"] = (dx, dy) => dy == 0,
        ["column"] = (dx, dy) => dx == 0,
        ["diagonals"] = (dx, dy) => dx == dy,
        ["plus"] = (dx, dy) => dx == 0 || dy == 0,
        ["star"] = (dx, dy) => dx == 0 || dy == 0 || dx == dy,
        ["3 by 3"] = (dx, dy) => Max(dx, dy) <= 1,
        ["5 by 5"] = (dx, dy) => Max(dx, dy) <= 2,
        ["wide plus"] = (dx, dy) => dx <= 1 || dy <= 1,
        ["wide diagonals"] = (dx, dy) => Abs(dx - dy) <= 1,
        ["corners"] = (dx, dy) => (dx, dy) == (1, 1),
        ["sides"] = (dx, dy) => dx + dy == 1,
        ["cell"] = (dx, dy) => dx + dy == 0,
        ["everything"] = (dx, dy) => true,
    };

    /// <summary>
    /// The cases away from the middle check clipping too: the rule is asked only about cells on the
    /// board, so "3 by 3" at (0, 0) expects just the three frozen neighbours (1, 0), (0, 1) and (1,
    /// 1).
    /// </summary>
    [Theory]
    [InlineData("lxP", 0, 3, "row")]
    [InlineData("lyP", 3, 0, "column")]
    [InlineData("lcP", 3, 4, "diagonals")]
    [InlineData("bombP", 3, 4, "3 by 3")]
    [InlineData("bombP", 0, 0, "3 by 3")]
    [InlineData("bonuscross", 0, 4, "corners")]
    [InlineData("bonusbomb", 3, 0, "sides")]
    public void A_special_that_is_hit_blasts_its_shape(string special, int x, int y, string shape)
    {
        using var play = FrozenBoard.With((x, y, special));
        play.BeginHit(x, y);
        play.Settle();
        AssertShape(play, shape, x, y);
        // The special's own cell never held thick ice, so the hit map shows it as "?" on both
        // sides and cannot tell whether the special went. This line does.
        Assert.Null(play[x, y]);
    }

    /// <summary>
    /// The number is how far the separate goal for lines falls besides the pair's own goal: two
    /// lines take it from 5 to 3, a line with a cross from 5 to 4, and a bomb with a cross leaves
    /// it at 5.
    /// </summary>
    [Theory]
    [InlineData("lxP", "lxO", "plus", 2, MissionKind.Line_Line)]
    [InlineData("lyP", "lxO", "plus", 2, MissionKind.Line_Line)]
    [InlineData("lxP", "lcO", "star", 1, MissionKind.Cross_Line)]
    [InlineData("lcP", "lyO", "star", 1, MissionKind.Cross_Line)]
    [InlineData("lcP", "lcO", "star", 0, MissionKind.Cross_Cross)]
    [InlineData("bombP", "lxO", "wide plus", 1, MissionKind.Bomb_Line)]
    [InlineData("lyP", "bombO", "wide plus", 1, MissionKind.Bomb_Line)]
    [InlineData("bombP", "lcO", "wide diagonals", 0, MissionKind.Bomb_Cross)]
    [InlineData("lcP", "bombO", "wide diagonals", 0, MissionKind.Bomb_Cross)]
    [InlineData("bombP", "bombO", "5 by 5", 0, MissionKind.Bomb_Bomb)]
    [InlineData("rainbow", "rainbow", "everything", 0, MissionKind.Rainbow_Rainbow)]
    public void A_pair_fires_from_the_cell_dragged_onto_and_counts_once(
        string dragged, string target, string shape, int lines, MissionKind pair)
    {
        using var play = FrozenBoard.With(stage => stage.WithGoal(pair, 5).WithGoal(MissionKind.Line, 5), (2, 3, dragged), (3, 3, target));
        play.Swap((2, 3), (3, 3));

        // The centre is the target's cell. A plus fired from the dragged block's cell would crack
        // column 2 instead of column 3 and fail here.
        AssertShape(play, shape, 3, 3);
        Assert.Equal((null, null), (play[2, 3], play[3, 3]));
        Assert.Equal((4, 5 - lines, 19), (play.GoalLeft(1), play.GoalLeft(2), play.MovesLeft));
    }

    /// <summary>
    /// The pair starts in the bottom left, far from the only bread at (5, 2), so a blast let off at
    /// the swap instead of at the goal would crack the wrong ice.
    /// </summary>
    [Theory]
    [InlineData("lxO", "flyP", "row")]
    [InlineData("flyP", "lyO", "column")]
    [InlineData("lcO", "flyP", "diagonals")]
    [InlineData("flyP", "bombO", "3 by 3")]
    [InlineData("bombO", "flyP", "3 by 3")]
    public void A_butterfly_carries_its_partners_blast_to_its_goal(string dragged, string target, string shape)
    {
        using var play = FrozenBoard.With(stage => stage.WithGoal(MissionKind.Bread, 1), (0, 7, dragged), (1, 7, target), (5, 2, "bread"));
        play.Swap((0, 7), (1, 7));

        AssertShape(play, shape, 5, 2);
        Assert.Equal((null, null, 0), (play[0, 7], play[1, 7], play.GoalLeft(1)));
    }

    [Theory]
    [InlineData(CashItem.Hammer, "cell")]
    [InlineData(CashItem.Bomb, "plus")]
    public void A_booster_blasts_its_shape(CashItem booster, string shape)
    {
        using var play = FrozenBoard.With();
        var (abilities, cell) = (AbilityManager.Instance, play.Cell(2, 0));
        // The routines are started directly, without the booster buttons, and the empty callbacks
        // stand where a caller would learn of completion. Any booster but the hammer runs the
        // cross bomb, so a new case needs its own branch.
        abilities.StartRoutine(booster == CashItem.Hammer ? abilities.Hammer(cell, () => { }) : abilities.CrossBomb(cell, () => { }));
        play.Settle();

        AssertShape(play, shape, 2, 0);
        // Once all is settled, no block's picture may be left shifted from its node. The check
        // needs a block in every cell, which holds because the ice takes the hit and the block
        // under it stays.
        Assert.All(Match.m_ListBoard, cell => Assert.Equal(Vector3.Zero, cell.m_Item!.m_SpriteRender.Node.LocalPosition));
    }

    /// <summary>The pause of a line shot after each cell: a frame, the usual one, or so many seconds.</summary>
    [Theory]
    [InlineData(0f, "0 1 2")]
    [InlineData(-1f, "0 5 10")]
    [InlineData(0.2f, "0 12 24")]
    public void A_shot_pauses_after_each_cell_as_long_as_it_is_told(float brustTime, string frames)
    {
        using var play = FrozenBoard.With();
        // The method is private and found by its name, so renaming it or changing its parameters
        // still compiles and fails only when the test runs.
        var shot = typeof(AbilityManager).GetMethod("Shot_Dir", BindingFlags.NonPublic | BindingFlags.Static)!;
        AbilityManager.Instance.StartRoutine((IEnumerator<Wait>)shot.Invoke(null, [play.Cell(0, 4), SQR_DIR.RIGHT, false, brustTime, ItemType.None])!);

        var hitIn = new List<int>();
        // The state is read before the first step, so frame 0 is the moment right after the start.
        // At 60 frames a second a pause of 0.2 seconds puts the hits at 0, 12 and 24. The limit of
        // 60 frames ends the loop if the shot never reaches three cells.
        for (var frame = 0; hitIn.Count < 3 && frame < 60; frame++)
        {
            // The count of hits so far is also the column of the next cell to look at. The inner
            // loop lets several cells cracked in one frame be noted with the same number.
            while (hitIn.Count < 3 && FrozenBoard.IsCracked(play.Cell(hitIn.Count, 4)))
                hitIn.Add(frame);
            play.Game.Step();
        }
        Assert.Equal(frames, string.Join(' ', hitIn));
    }

    [Fact]
    public void The_board_takes_no_swap_while_a_hammered_rainbow_winds_up()
    {
        using var play = Play.Stage("rainbow R G");
        play.Game.Tap(ControlNames.C_Item1);
        play.Tap(0, 0);
        // Waits for the moment when the rainbow is bursting but the booster no longer counts as in
        // use, so that only the burst itself can be what refuses the swap.
        play.Game.RunUntil(() => play.Cell(0, 0).m_ItemBrusting && !UI_ThreeMatch.Instance.IsBoosterInUse);
        play.Swap((1, 0), (0, 0));
        // All 20 moves are left, so the swap was not taken, and the rainbow has gone from its
        // cell.
        Assert.Equal((20, null), (play.MovesLeft, play[0, 0]));
    }

    [Fact]
    public void A_shot_sets_off_the_specials_in_its_way_and_ends_at_a_spiral_or_a_tree()
    {
        using var play = FrozenBoard.With((1, 3, "tree5"), (3, 3, "lxP"), (5, 3, "lyO"), (7, 3, "spiral"));
        play.BeginHit(3, 3);
        play.Settle();

        // The row is hit from x = 2 to 6, between the tree at 1 and the spiral at 7, and the
        // second special adds the whole of column 5. Cells 0 and 8 lie beyond the obstacles and
        // must stay whole.
        play.AssertHit((x, y) => x == 5 || (y == 3 && x is > 1 and < 7));
        Assert.Null(play[7, 3]);
        // The tree stops the shot and loses one layer of its five, whereas the spiral is destroyed
        // by the same shot.
        Assert.Equal(4, play.Defence(1, 3, PanelType.S_Tree));
    }

    [Fact]
    public void A_shot_takes_a_cell_at_a_time_and_can_be_stopped_on_its_way()
    {
        using var play = FrozenBoard.With((0, 3, "lxP"));
        play.BeginHit(0, 3);
        // Hits come at 0, 1 and 2 delays, so after two and a half the shot has cracked x = 1 to 3.
        // The half keeps the stop clear of the moment of a hit.
        play.Game.Run(2.5f * AbilityManager.SerialBrustDelay);
        AbilityManager.Instance.StopAllAbility();
        // Another second gives a shot that had survived the stop time to crack more cells and be
        // noticed.
        play.Game.Run(1);
        play.AssertHit((x, y) => y == 3 && x <= 3);
    }

    /// <summary>
    /// An "x" marks a cell with jam at the end. Bread stops the spreading at its own cell, a wall
    /// is merely skipped, and a blast that starts outside jam carries none, even when it passes
    /// over some.
    /// </summary>
    [Theory]
    [InlineData("jam+lxP R G bread2 R", "x x x . .")]
    [InlineData("jam+lxP R wall G R", "x x . x x")]
    [InlineData("lxP jam+R G B R", ". x . . .")]
    [InlineData("G R jam+bombP B R", ". x x x .")]
    public void A_blast_from_jam_spreads_it_until_something_breakable_is_in_the_way(string row, string jammed)
    {
        using var play = Play.Stage(row);
        // The purple block is the one to set off. Its index in the list serves as its column,
        // which is right only because the picture stands in the first row.
        play.BeginHit(Match.m_ListBoard.FindIndex(cell => cell.m_Item?.m_Color == ColorType.PURPLE), 0);
        play.Settle();
        Assert.Equal(jammed, string.Join(' ', Enumerable.Range(0, 5).Select(x => play.Cell(x, 0).m_IsJamBoard ? 'x' : '.')));
    }

    [Fact]
    public void A_cakes_blast_reaches_every_cell_but_those_of_another_cake()
    {
        using var play = FrozenBoard.With([.. Cake(0, 0), .. Cake(4, 4)]);
        var before = play.Defence(4, 4, PanelType.Cake_A);
        AbilityManager.Instance.Ability_CakePanel(play.Cell(0, 0), null);
        play.Game.Run(1);
        play.Settle();

        // The cakes' own cells were not frozen and are left out of the map, so this asks for a hit
        // on all the ice around them.
        play.AssertHit((x, y) => true);
        Assert.Equal(before, play.Defence(4, 4, PanelType.Cake_A));
        // Both flags are static and would outlive this stage if the ability left them set.
        Assert.False(CakePanel.IsCakeAbility || Match.SpecialEffect);

        static (int, int, string)[] Cake(int x, int y) => [(x, y, "cake"), (x + 1, y, "-"), (x, y + 1, "-"), (x + 1, y + 1, "-")];
    }

    /// <summary>
    /// The times fall while the effect is still under way. A bomb with a line, for one, hits at
    /// frame 78 in TimelineTests, and 0.8 seconds is only frame 48.
    /// </summary>
    [Theory]
    [InlineData("bombP", "lxO", 0.8f)]
    [InlineData("flyP", "flyO", 0.5f)]
    [InlineData("rainbow", "P", 1.3f)]
    [InlineData("rainbow", "rainbow", 1)]
    [InlineData("owl", "P", 1.6f)]
    public void A_blast_that_is_under_way_does_not_reach_into_the_next_stage(string dragged, string target, float seconds)
    {
        const string Next = "R G B Y / B Y R G / R G B Y";
        using var play = Play.Stage($"R G B P / B Y P G / {dragged} {target} R Y");
        play.Drag((0, 2), (1, 2));
        play.Game.Run(seconds);
        play.Begin(Next);
        play.Game.Run(3);

        // Three seconds are enough for a leftover effect to burst a block or add to the score, so
        // the unchanged picture and the zero show that none reached the new stage.
        Assert.Equal((Next, 0), (play.Blocks, play.Score));
        Assert.Empty(HeadlessApp.Showing<Missile>());
        Assert.Empty(HeadlessApp.Showing<LineEffect>());
    }

    /// <summary>
    /// The rules get absolute distances, so one rule serves all sides of the centre: dx == dy
    /// covers both diagonals. A name that is not in the table throws.
    /// </summary>
    static void AssertShape(Play play, string shape, int centreX, int centreY) =>
        play.AssertHit((x, y) => Shapes[shape](Abs(x - centreX), Abs(y - centreY)));
}
