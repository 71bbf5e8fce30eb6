/*
 * Checks how a butterfly chooses its cell, what its flight does on arrival and which pictures it
 * shows. The choice is tested by calling GetFlyTargetBoard many times without any flight; the
 * other flight tests set a butterfly off by a hit or a drag and run the game to a chosen moment.
 * HeadlessApp.Showing finds butterflies in flight, but also those resting on the board, so a test
 * must account for both.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class ButterflyTests
{
    /// <param name="goals">The stage's goals; one that is marked with "!" has been met.</param>
    /// <param name="targets">The cells that can be drawn, by their index. From 77 on they hold the fixture's spare move.</param>
    [Theory]
    [InlineData("R lxR bottle+R G bread donut", "Red Donut", false, "0 5")]
    [InlineData("R wafer+G bread", "Red Wafer", false, "1")]
    [InlineData("R wafer+G bread", "Red !Wafer", false, "0")]
    [InlineData("tablet0+cover+R wafer+G B", "Wafer !Stele", false, "0")]
    [InlineData("R jam+G bread wall", "Bread Jam", true, "0 2 77 78 79 80")]
    [InlineData("R jam+G bread wall", "Bread Jam", false, "2")]
    [InlineData("food R lolly+food / G B Y", "Red StrawberryCake", false, "9")]
    [InlineData("R keyG bread", "Score", false, "1")]
    [InlineData("R keyG bread ice+B", "!Bottle", false, "2 3")]
    [InlineData("cake - R / - - G", "Score", false, "0 1 9 10")]
    [InlineData("R lxG food eaterB", "Score", false, "0 1")]
    [InlineData("food wall", "Score", false, "")]
    public void The_target_is_drawn_from_the_first_group_that_has_any(string picture, string goals, bool fromJam, string targets)
    {
        using var play = Play.Stage(picture);
        var live = MissionManager.Instance.List_MsInfo_PC;
        // The goals are put straight into the running list in place of the stage's own. That way a
        // goal can be there with nothing left to collect, which is what "!" stands for.
        live.Clear();
        live.AddRange(goals.Split(' ').Select(goal =>
            new MissionInfo { kind = Enum.Parse<MissionKind>(goal.TrimStart('!')), count = goal[0] == '!' ? 0 : 1 }));

        // The draw is random, so it is repeated until a possible cell is all but certain to turn
        // up: with six cells, the chance that 200 draws miss one is about one in 10 to the 15th.
        var drawn = Enumerable.Range(0, 200).Select(_ => AbilityManager.Instance.GetFlyTargetBoard(fromJam)?.Index);
        // An index is the row times 9 plus the column, so "0 1 9 10" are a cake's four quarters.
        // Drawing nothing gives a null index, which joins to the empty text of the last case.
        Assert.Equal(targets, string.Join(' ', drawn.Distinct().Order()));
    }

    [Fact]
    public void Two_butterflies_send_three_to_different_cells_and_the_turn_waits_for_them()
    {
        using var play = Play.Stage("flyR flyG _ bread2 bread2 bread2", goal: (MissionKind.Bread, 9));
        play.Drag((0, 0), (1, 0));
        // After 0.9 seconds both blocks have left their cells and all three flights are still in
        // the air, two in the dragged block's colour and one in the other's.
        play.Game.Run(0.9f);
        var flying = HeadlessApp.Showing<ButterFlyItem>().Select(butterfly => butterfly.m_Color);
        Assert.Equal([ColorType.RED, ColorType.RED, ColorType.GREEN], flying.Order());
        Assert.Equal(StepType.Matching, Match.m_StepType);

        play.Settle();
        // Each bread is down from two layers to one. Had two butterflies chosen the same cell,
        // another bread would still have two.
        Assert.All([3, 4, 5], x => Assert.Equal(1, play.Defence(x, 0, PanelType.Bread_Block)));
        Assert.Empty(HeadlessApp.Showing<ButterFlyItem>());
    }

    [Fact]
    public void A_butterfly_from_jam_spreads_it_to_the_cell_that_it_bursts()
    {
        using var play = Play.Stage("jam+flyR _ G");
        play.BeginHit(0, 0);
        play.Settle();
        // Both blocks have burst, and the jam of the first cell has reached the one that the
        // butterfly flew to.
        Assert.Equal(("- _ -", true), (play.Blocks, play.Cell(2, 0).m_IsJamBoard));
    }

    [Fact]
    public void With_nowhere_to_fly_a_butterfly_just_bursts()
    {
        using var play = Play.Stage("flyR");
        play.BeginHit(0, 0);
        // Half a second is 30 frames, while a flight takes about 60 to land, so one that had
        // started would still be seen.
        play.Game.Run(0.5f);
        Assert.Empty(HeadlessApp.Showing<ButterFlyItem>());
    }

    [Fact]
    public void An_arrival_does_not_burst_a_block_that_is_bursting_already()
    {
        // The cell below the food is a target for its wafer's sake, although its rainbow takes two seconds to burst.
        using var play = Play.Stage("food _ flyR / wafer+rainbow _ _",
            goal: (MissionKind.Rainbow, 9), design: stage => stage.WithGoal(MissionKind.StrawberryCake, 1));
        play.BeginHit(0, 1);
        play.BeginHit(2, 0);
        play.Settle();
        // The rainbow counts once, from 9 to 8, although it was hit directly and was also the
        // butterfly's goal. The food then falls into the emptied cell.
        Assert.Equal((8, "- _ - / food _ _"), (play.GoalLeft(0), play.Blocks));
    }

    [Fact]
    public void The_turn_waits_for_a_flight_whose_goal_finishes_a_burst_of_its_own_first()
    {
        // The block below the food is bursting when the butterfly chooses its cell for the wafer's sake.
        using var play = Play.Stage("ice+food _ flyR / wafer2+B _ _", goal: (MissionKind.StrawberryCake, 1));
        play.BeginHit(0, 1);
        // The short run leaves the lower block in the middle of its burst when the butterfly is
        // set off.
        play.Game.Run(0.2f);
        play.BeginHit(2, 0);
        // Stops at the very moment the turn ends, because a flight that outlasted the turn would
        // be missed after a full settling.
        play.Game.RunUntil(() => Match.m_StepType != StepType.Matching);
        Assert.Empty(HeadlessApp.Showing<ButterFlyItem>());
        // The wafer had two layers: one goes with the block's own burst and the other with the
        // butterfly's arrival.
        Assert.Null(play.Defence(0, 1, PanelType.Wafer_floor));
    }

    [Fact]
    public void The_frames_of_every_colour_are_taken_once_and_a_flight_beats_its_wings()
    {
        using var play = Play.Stage("flyR flyB _ bread");
        var (red, blue) = ((ButterFlyItem)play[0, 0]!, (ButterFlyItem)play[1, 0]!);
        // The shared list keeps a colour's frames at the colour's value less one, and they are the
        // same ones that a butterfly of another colour holds.
        Assert.Equal(red.List_IdleAnimSprite_4, ButterFlyItem.List_IdleFrameInfo![(int)ColorType.BLUE - 1]);
        // The names run against the use: a butterfly at rest plays the "Fly" frames, and one in
        // flight plays the "Idle" frames.
        Assert.Equal(red.List_FlyAnimSprite_4, blue.SpriteAnim!.Frames);

        play.BeginHit(1, 0);
        play.Game.Run(0.2f);
        // The flight is shown by an item of its own, so the two that began on the board are
        // excluded.
        var flight = Assert.Single(HeadlessApp.Showing<ButterFlyItem>(), butterfly => butterfly != red && butterfly != blue);
        Assert.Equal(red.List_IdleAnimSprite_4, flight.SpriteAnim!.Frames);
        Assert.Equal(20, flight.SpriteAnim.FramesPerSecond);
    }

    [Fact]
    public void A_picture_that_does_not_exist_is_logged_and_the_butterfly_keeps_its_wings()
    {
        using var play = Play.Stage("flyG");
        var butterfly = (ButterFlyItem)play[0, 0]!;
        butterfly.SetSprite(-1);
        // Exactly one error may be logged, and the butterfly must go on with the frames it had.
        Assert.Single(play.Game.Logged, entry => entry.Level == LogLevel.Error && entry.Line.StartsWith("SetErr: ") && entry.Line.EndsWith(" _Index: -1"));
        Assert.Equal(butterfly.List_FlyAnimSprite_3, butterfly.SpriteAnim!.Frames);
    }

    [Fact]
    public void The_goals_cells_and_a_cakes_quarters_are_added_to_what_the_list_holds()
    {
        using var play = Play.Stage("cake R donut / - - donut");
        var abilities = AbilityManager.Instance;
        var cells = new List<Board> { play.Cell(2, 0) };
        abilities.GetMissionTargetBoards(MissionKind.Donut, ref cells);
        AbilityManager.GetRemainCakeBoard(play.Cell(0, 0).GetPanel<CakePanel>()!, ref cells);
        // The methods append without clearing the list or dropping duplicates, so (2, 0) appears
        // twice: once from the start and once as a donut's cell. The cake's quarters follow row by
        // row.
        Assert.Equal("(2, 0) (2, 0) (2, 1) (0, 0) (1, 0) (0, 1) (1, 1)", string.Join(' ', cells));
    }
}
