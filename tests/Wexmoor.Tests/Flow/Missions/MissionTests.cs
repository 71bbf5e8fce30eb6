/*
 * Checks how the goals of a stage are counted, shown and met, and what hangs on them: food, time
 * bombs, the continue bonus and the banner. Tests stage a small board from a picture with one goal
 * or more, then either play a move or call the mission manager directly. The count behind a goal
 * and the number on the screen are two things: the count drops at once, the number follows when
 * the flying icons land. Tests therefore compare GoalLeft with ShownGoals.
 */
namespace Wexmoor.Tests.Flow;

public sealed class MissionTests
{
    static MissionManager Missions => MissionManager.Instance;

    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    /// <summary>
    /// Slots that are not in use are left out, so the length of the list is the number of goals
    /// shown. A ticked slot reads as "met" in place of its number.
    /// </summary>
    static string[] ShownGoals =>
        [.. Hud.m_ListGoalItem.Where(slot => slot.IsRunning).Select(slot => slot.m_Check.IsRunning ? "met" : slot.m_Label.Text)];

    /// <summary>
    /// Each stage asks for 99, and a count taken from the picture replaces that: bread2 and bread3
    /// make 5, wafer3 and wafer+ice make 3 + 1 = 4. A colour goal has nothing to count in the
    /// layout and keeps its 99.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Bread, "bread2 bread3 .", 5)]
    [InlineData(MissionKind.IceCage, "ice2 ice lolly", 3)]
    [InlineData(MissionKind.Cracker, "crackerB crackerP .", 2)]
    [InlineData(MissionKind.TimeBomb, "timeR G timeB", 2)]
    [InlineData(MissionKind.Wafer, "wafer3 wafer+ice .", 4)]
    [InlineData(MissionKind.IceCream, "cream2 cream .", 3)]
    [InlineData(MissionKind.Jam, "jam . wall _ bread", 2 + 4)] // The spare move's four cells take jam too.
    [InlineData(MissionKind.Red, "R G R", 99)]
    public void A_goal_that_the_layout_decides_is_counted_from_it(MissionKind kind, string picture, int count)
    {
        using var play = Play.Stage(picture, goal: (kind, 99));
        Assert.Equal([$"{count}"], ShownGoals);
    }

    [Fact]
    public void Tablets_become_the_first_goal_and_a_fifth_goal_is_dropped()
    {
        // The two tablets add a goal of 2 in front of the four of the design, which makes five.
        // The last one, yellow with 8, is dropped and one line is logged.
        using var play = Play.Stage("tablet3+cover cover tablet2+cover / cover cover cover", goal: (MissionKind.Red, 5),
            design: stage => stage.WithGoal(MissionKind.Blue, 6).WithGoal(MissionKind.Green, 7).WithGoal(MissionKind.Yellow, 8));

        Assert.Equal(["2", "5", "6", "7"], ShownGoals);
        Assert.Single(play.Game.Logged, entry => entry.Line == "미션갯수가 4개 초과!!!!");

        Missions.MissionApply_Stele(play.Cell(0, 0), MissionType.Stele, MissionKind.Stele, 3);
        play.Game.RunUntil(() => ShownGoals[0] == "1");
    }

    [Fact]
    public void Progress_fills_goals_of_one_kind_in_turn_and_shows_when_the_icons_land()
    {
        // The three red blocks are shared out in order: two meet the first goal, and the third
        // takes the second from 5 to 4.
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 2), design: stage => stage.WithGoal(MissionKind.Red, 5));
        play.Drag((3, 0), (2, 0));
        play.Game.RunUntil(() => play.GoalLeft(1) == 4);
        Assert.Equal(0, play.GoalLeft(0));
        // The counts have already changed here, but the icons are still on their way.
        Assert.Equal(["2", "5"], ShownGoals);

        play.Game.Run(3);
        Assert.Equal(["met", "4"], ShownGoals);
    }

    [Fact]
    public void A_family_that_the_stage_has_switched_off_does_not_count()
    {
        // The move does burst three red blocks, so the unchanged 5 comes from the switch alone.
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 5), design: stage => stage.isOrderNMission = false);
        play.Swap((3, 0), (2, 0));
        Assert.Equal(5, play.GoalLeft(0));
    }

    [Fact]
    public void An_icon_in_flight_does_not_land_in_the_next_play()
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 5));
        play.Drag((3, 0), (2, 0));
        play.Game.RunUntil(() => play.GoalLeft(0) == 2);
        // The new play begins while the icons of the old one are in the air. If one still landed,
        // the fresh goal would no longer read 5.
        play.Begin("R R G R", goal: (MissionKind.Red, 5));
        Assert.Equal(["5"], ShownGoals);
    }

    [Theory]
    [InlineData(". . . . . R R G R")]
    [InlineData("R R G R")]
    public void An_icon_flies_to_its_goal_without_leaving_the_picture(string row)
    {
        using var play = Play.Stage(row, goal: (MissionKind.Red, 5));
        var from = row.Split(' ').Length - 1;
        play.Drag((from, 0), (from - 1, 0));
        // The edge is half the width of the picture in interface units: the ratio of the sides
        // times the interface height, halved.
        var (widest, edge) = (0f, Screen.Size.X / Screen.Size.Y * Camera.InterfaceHeight / 2);
        play.Game.RunUntil(() =>
        {
            foreach (var icon in Hud.Node.AllInChildren<Image>().Where(icon => icon.IsRunning && icon.Node.Name == "Goal icon"))
            {
                // Half the diagonal is the farthest that a corner can lie from the centre, however
                // the icon is turned. The size is in pixels and is brought to interface units by
                // the height.
                var reach = icon.ShownSize.Length() / 2 * icon.Node.Scale * Camera.InterfaceHeight / Screen.Size.Y;
                widest = Math.Max(widest, icon.Node.Position.X - Hud.Node.Position.X + reach);
            }
            return play.GoalLeft(0) == 2 && ShownGoals is ["2"];
        });
        // The lower bound makes the test fail if no icon was ever seen, as widest would then still
        // be 0.
        Assert.InRange(widest, edge / 2, edge);
    }

    [Fact]
    public void A_met_goal_that_spreads_again_gets_its_colour_back()
    {
        using var play = Play.Stage("cream", goal: (MissionKind.IceCream, 1));
        Missions.MissionApply(play.Cell(0, 0), MissionType.IceCream, MissionKind.IceCream, 1);
        play.Game.RunUntil(() => ShownGoals is ["met"]);

        // The goal is met at 0 and grows again to 2, so both the look of a met goal and the clear
        // itself have to be taken back.
        Missions.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, 2);
        Assert.Equal(["2"], ShownGoals);
        Assert.Equal(Color.White, Hud.m_ListGoalItem[0].m_Sprite.Color);
        Assert.False(Missions.CheckMissionClear());
    }

    [Fact]
    public void A_score_goal_may_be_overshot_and_is_ticked_at_once()
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Score, 1000));
        Assert.Equal(("1000 Score", false), (Hud.m_ScoreMission.Text, Hud.m_ScoreClearCheck.Active));
        Assert.Empty(ShownGoals);

        // 1000 - 1500 leaves -500, which still counts as met. No icon flies for the score, so the
        // tick is there without waiting.
        Missions.MissionApply(null, MissionType.Score, MissionKind.Score, 1500);
        Assert.Equal((-500, true, true), (play.GoalLeft(0), Hud.m_ScoreClearCheck.Active, Missions.CheckMissionClear()));
    }

    [Fact]
    public void Food_comes_in_its_columns_every_so_many_moves_until_all_has_come()
    {
        // One food lies on the board and the goal is 3, so two more may come. With one every three
        // moves they arrive at moves 3 and 6, and none at 9 although the board may hold five.
        using var play = Play.Stage("food1 - - - -", goal: (MissionKind.StrawberryCake, 3), design: stage =>
        {
            (stage.food_MaxExist, stage.food_Interval, stage.food_SpawnCnt) = (5, 3, 1);
            stage.foodSpawnLine[4] = false;
        });

        List<int> movesWithFood = [];
        for (var move = 1; move <= 10; move++)
        {
            Missions.MissionInterval();
            Assert.False(Missions.CreatFoodItem(play.Cell(4, 0), istop: true));
            // Asks again until it is refused, each time in the next column, so that more than one
            // food in a move would show up as a repeated number.
            while (Missions.CreatFoodItem(play.Cell(1 + movesWithFood.Count, 0), istop: true))
                movesWithFood.Add(move);
        }
        Assert.Equal([3, 6], movesWithFood);
        Assert.Equal("food food food - -", play.Blocks);
    }

    /// <summary>
    /// The bombs start at 2 and 6. Type 0 lifts moves and bombs to at least 5, which leaves the 6
    /// alone. Type 5, after a bomb has run out, adds 5 to each bomb, giving 7 and 11, and lifts the
    /// moves to 5 unless there are more. Type 3 changes neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 5, 6)]
    [InlineData(5, 2, 5, 7, 11)]
    [InlineData(5, 7, 7, 7, 11)]
    [InlineData(3, 2, 2, 2, 6)]
    public void A_continue_adds_moves_and_winds_up_the_time_bombs(int type, int moves, int movesAfter, int lowBombAfter, int highBombAfter)
    {
        using var play = Play.Stage("timeR timeB");
        var (low, high) = ((TimeBombItem)play[0, 0]!, (TimeBombItem)play[1, 0]!);
        (low.m_TimeBombCnt, high.m_TimeBombCnt, Missions.CSD.limit_Move, Missions.IsTimeBombOver) = (2, 6, moves, type == 5);

        Missions.ContinueBonus(type);
        Assert.Equal((movesAfter, lowBombAfter, highBombAfter), (play.MovesLeft, low.m_TimeBombCnt, high.m_TimeBombCnt));
        Assert.False(Missions.IsTimeBombOver);
        Assert.False(Hud.moveAlarm.Active);
    }

    [Fact]
    public void The_banner_shows_the_counted_goals_and_holds_the_play_until_it_is_tapped()
    {
        using var play = Play.Stage("wafer2 wafer", goal: (MissionKind.Wafer, 1), design: stage => stage.WithGoal(MissionKind.Blue, 12));
        // The stage is started a second time to meet the banner. The wafer goal then shows 2 + 1 =
        // 3 from the layout, not the 1 it was staged with.
        Match.StartGame(Play.StageNumber);
        play.Game.AwaitPopup(Popups.Mission);
        play.Game.Run(5);

        var row = Assert.Single(HeadlessApp.Showing<MissionMenu>());
        Assert.Equal(["panel_wafer_01", "item_04"], row.miconlist.Select(icon => icon.Sprite));
        Assert.Equal(["3", "12"], row.Node.AllInChildren<Label>().Select(label => label.Text));
        // Time has gone by, yet the match still waits in its preparing state until the button is
        // tapped.
        Assert.Equal(MatchState.PrepareGame, Match.m_MatchState);

        play.Game.Tap(ControlNames.Start);
        play.RunUntil(MatchState.Playing);
        Assert.Null(HeadlessGame.TopPopup);
    }

    [Theory]
    [InlineData(false, Texts.GoalWafer)]
    [InlineData(true, Texts.GoalSeveral)]
    public void The_banner_says_what_its_goals_are_about_or_that_they_are_of_several_kinds(bool withColour, int sentence)
    {
        // With wafers alone the banner names them. The added blue goal makes two kinds and brings
        // the general sentence.
        using var play = Play.Stage("wafer2 wafer", goal: (MissionKind.Wafer, 1),
            design: stage =>
            {
                if (withColour)
                    stage.WithGoal(MissionKind.Blue, 12);
            });
        Match.StartGame(Play.StageNumber);
        play.Game.AwaitPopup(Popups.Mission);

        Assert.Equal(Texts.Get(sentence), Popups.Get<MissionPop>(Popups.Mission).sentence.Text);
    }

    [Fact]
    public void Every_kind_of_goal_has_a_picture_of_its_own()
    {
        // None and Score are left out, as a score goal is shown as text and not in a goal slot.
        var sprites = Enum.GetValues<MissionKind>().Except([MissionKind.None, MissionKind.Score])
            .Select(GoalItem.GetMissionSpriteName).ToArray();
        Assert.Distinct(sprites);
        Assert.All(sprites, sprite => Assert.Contains(sprite, Atlas.Sprites));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1.3)]
    public void A_time_bomb_blows_up_before_the_fail_unless_the_moves_ran_out_with_it(int moves, double seconds)
    {
        // With no moves left the fail is reported at once. With three left the bomb's explosion
        // comes first and holds the report back for 1.3 seconds.
        using var play = Play.Stage("timeR G");
        (Missions.CSD.limit_Move, Missions.IsTimeBombOver, Missions.TimeBombOver) = (moves, true, play[0, 0]);
        var (began, failed) = (Time.Elapsed, false);
        Missions.StartRoutine(Missions.Co_MissionFailAnimation(() => failed = true));
        play.Game.RunUntil(() => failed);

        Assert.Equal(seconds, Time.Elapsed - began, tolerance: 0.05);
    }
}
