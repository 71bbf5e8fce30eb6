/*
 * Plays tutorial lessons on a headless game and checks what they show, allow and leave behind. One
 * test follows the lessons of TutorialTable over several seeds; the others set up a small board
 * written as text and compare the page shown, the moves left and the masks. Teach puts pages made
 * by a test in place of the table's and starts them at once, so it comes after the play has been
 * set up. The tests read their results from the TutorialManager singleton, mostly through
 * PageShown.
 */
using static Wexmoor.Scenes.TutorialPages;

namespace Wexmoor.Tests.Flow;

public sealed class TutorialTests
{
    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Null stands for no page on screen, so one comparison covers both which text shows and
    /// whether the lesson has gone. CurrentInfo is read only while the root is active.
    /// </summary>
    static int? PageShown => Tutorial.Root.ActiveInScene ? Tutorial.CurrentInfo!.m_TextTableIndex : null;

    /// <summary>
    /// Stages come from the table itself, so a lesson added there is tested without a change here.
    /// Distinct is needed because a stage has one entry per page.
    /// </summary>
    public static TheoryData<int> Lessons => [.. TutorialTable.Pages().Select(page => page.m_Stage).Distinct()];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_lesson_can_be_played_through_by_following_its_finger_and_buttons(int stage)
    {
        using var game = HeadlessGame.Start(cleared: stage - 1);
        // A page with two touch holes asks for a swap, which depends on how the board fell. Such
        // lessons run with 12 seeds, the others with 2.
        var hasSwap = TutorialTable.Pages().Exists(page => page.m_Stage == stage && page.List_MaskBoard.Count(hole => hole.touch) > 1);
        for (var seed = 1; seed <= (hasSwap ? 12 : 2); seed++)
        {
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
            // The seed is set before GameStart, so a failure can be replayed with the same stage
            // and seed.
            Rng.Seed(seed);
            GameManager.Instance.GameStart(stage);
            game.Tap(ControlNames.Start);
            game.RunUntil(() => Tutorial.isTutorial);

            foreach (var page in Tutorial.List_CurrentInfo.ToArray())
            {
                // The page must be current and the board at rest before its holes are compared
                // with the cells; blocks still falling would give a false mismatch.
                game.RunUntil(() => Tutorial.CurrentInfo == page && Match.IsAwaitingMove);
                game.Run(0.5f);
                AssertFitsBoard(page);
                Follow(game);
            }
            game.RunUntil(() => !Tutorial.isTutorial, Player.MostFramesPerTurn);
            if (!Player.AwaitTurn(game))
                game.Restart();
        }
    }

    [Fact]
    public void A_demonstrated_swap_is_the_only_one_allowed_and_its_seeds_fall_in()
    {
        using var play = Play.Stage("R R G R / B B Y B", refill: true);
        // The swap turns the top row R R G R into R R R G. The three matched cells are then
        // refilled from the seeds P, O and P, which gives P O P G.
        Teach(Swap(Texts.TutorialSwap, from: (3, 0), to: (2, 0), lit: Cells((0, 0), (3, 1))).Seeded("POP"), Say(Texts.TutorialYourTurn));
        // This swap would also make a match, B B B Y, and the next one starts from the right cell
        // towards the wrong neighbour. Both must be refused without costing one of the 20 moves.
        play.Swap((3, 1), (2, 1));
        play.Swap((3, 0), (3, 1));
        Assert.Equal((20, Texts.TutorialSwap, false), (play.MovesLeft, PageShown, Tutorial.Btn_Next.Active));

        play.Swap((3, 0), (2, 0));
        Assert.Equal(("P O P G / B B Y B", Texts.TutorialYourTurn), (play.Blocks, PageShown));
    }

    [Fact]
    public void A_double_tap_turns_one_page_and_a_skip_between_pages_ends_the_lesson_once()
    {
        using var play = Play.Stage("R R G R");
        Teach(Say(Texts.TutorialWelcome), Say(Texts.TutorialGoal), Say(Texts.TutorialMoves), Say(Texts.TutorialYourTurn));
        play.Game.Run(0.5f);
        var next = HeadlessApp.PointOf(Tutorial.Btn_Next);
        InputEvent[] tap = [new InputEvent.PointerDown(next), new InputEvent.PointerUp(next)];
        // Both taps are posted together, so the second arrives before the page has had a frame to
        // change. The lesson must stand on its second page, not its third.
        play.Game.Post([.. tap, .. tap]);
        play.Game.Run(1);
        Assert.Equal(Texts.TutorialGoal, PageShown);

        play.Game.Tap(ControlNames.Next);
        // The skip comes straight after the tap on Next, while the page is turning. A lesson ended
        // by both would write its journal line twice, which Assert.Single catches.
        play.Game.Press(Key.Escape);
        play.Game.Run(1);
        Assert.Equal((null, false, null), (PageShown, Tutorial.isTutorial, HeadlessGame.TopPopup));
        Assert.Single(File.ReadLines(Journal.FilePath), line => line.Contains("Tutorialstage_00041", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(99, Popups.ReplayBox)]
    [InlineData(3, null)]
    public void The_replay_box_follows_the_lesson_of_a_failed_stage_unless_the_lesson_won_it(int reds, int? popup)
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, reds));
        // The stage is marked as failed before the lesson. The demonstrated swap clears three
        // reds: a goal of 99 stays open and the replay box follows, while a goal of 3 is met and
        // no box may appear.
        Match.StageFailCount(isfail: true);
        Teach(Swap(Texts.TutorialSwap, from: (3, 0), to: (2, 0)));
        play.Drag((3, 0), (2, 0));
        play.Game.RunUntil(() => !Tutorial.isTutorial);
        Assert.Equal(popup, HeadlessGame.TopPopup);
    }

    [Fact]
    public void A_lesson_does_not_reach_into_the_next_play()
    {
        using var play = Play.Stage("R R G R");
        Teach(Swap(Texts.TutorialSwap, from: (3, 0), to: (2, 0)), Say(Texts.TutorialYourTurn));
        // A new play begins while the first page still waits for its swap. The same swap must now
        // be an ordinary move, from 20 down to 19, with no page turned.
        play.Begin("R R G R");
        play.Swap((3, 0), (2, 0));
        Assert.Equal((19, null, false), (play.MovesLeft, PageShown, Tutorial.isTutorial));
    }

    [Fact]
    public void A_page_whose_control_is_not_registered_shows_without_that_hole()
    {
        using var play = Play.Stage("R R G R");
        Teach(Press(Texts.TutorialHammer, StageControl.Hammer));
        // With no hole to touch, the page must still offer Next, or the player could not leave it.
        Assert.Equal((Texts.TutorialHammer, 0, true), (PageShown, Tutorial.List_Mask.Count, Tutorial.Btn_Next.Active));
        Assert.Contains(play.Game.Logged, entry => entry.Line == "타겟을 찾지 못했습니다.!!");
    }

    [Fact]
    public void The_first_full_eater_of_its_stage_is_pointed_out_and_a_tap_on_it_ends_the_page()
    {
        using var play = Play.Stage("R G eaterB", number: 323);
        Tutorial.Tutorial_Stage_Init();
        ((JellyMon)play[2, 0]!).CopyJellyMon(JellyMon.MaxEatCnt);
        play.Game.RunUntil(() => PageShown == Texts.TutorialJellyEaterFull);
        Assert.True(Vector2.Distance(HeadlessApp.PointOf(play.Cell(2, 0)), HeadlessApp.PointOf(Tutorial.Finger)) < 1);

        play.Tap(2, 0);
        play.Game.RunUntil(() => !Tutorial.isTutorial);
        Assert.True(UI_ThreeMatch.Instance.UI_JellyMonText.ActiveInScene);
    }

    [Fact]
    public void A_swap_that_lights_a_shape_frames_the_cell_it_leaves_apart_and_one_that_lights_none_joins_its_two_cells()
    {
        using var play = Play.Stage("R R G R / B B Y B");
        Teach(Swap(Texts.TutorialSwap, from: (3, 0), to: (2, 0), lit: Cells((0, 0), (1, 0))), Swap(Texts.TutorialSwap, from: (3, 1), to: (2, 1)));
        // The first page has four masks, and the last one is the shape. It draws its outline
        // through edges, one for each entry of UIMask.Sides, so an edge is found by the index of
        // its direction.
        var shape = Tutorial.List_Mask[^1];
        Assert.Equal([false, false, true, false], Tutorial.List_Mask.Select(mask => mask.frame.Node.Active));
        Assert.True(shape.edges[Array.IndexOf(UIMask.Sides, new Vector2(1, 0))].Node.Active);

        play.Swap((3, 0), (2, 0));
        // The swap has turned the page, so the list now holds the two masks of the second swap,
        // neither with a frame of its own.
        Assert.Equal([false, false], Tutorial.List_Mask.Select(mask => mask.frame.Node.Active));
    }

    /// <summary>
    /// Replaces the table's pages with the given ones, filed under the stage being played, and
    /// starts them from the first page to the last.
    /// </summary>
    static void Teach(params TutorialInfo[] pages)
    {
        Tutorial.List_TutoInfo = [.. Lesson(Play.StageNumber, pages)];
        Tutorial.Tutorial_Start(Play.StageNumber, 0, pages.Length);
    }

    /// <summary>
    /// Every hole is open over a cell of the board, a page that speaks of a special shows it, and a rainbow that a page swaps with a
    /// plain block clears a colour that the stage asks for.
    /// </summary>
    static void AssertFitsBoard(TutorialInfo page)
    {
        var cells = page.List_MaskBoard.ConvertAll(hole => Match.GetBoard((int)hole.coordinate.X, (int)hole.coordinate.Y)!);
        var swapped = page.List_MaskBoard.Where(hole => hole.touch).Select(hole => cells[page.List_MaskBoard.IndexOf(hole)].m_Item).ToArray();
        // Applies when exactly two touched cells hold a rainbow and a plain block, in either
        // order. The colour is taken from the plain one and cast to MissionKind, so the two enums
        // must keep their colours on the same numbers.
        if (swapped is [{ } one, { } other] && (one.m_ItemType, other.m_ItemType) is (ItemType.Rainbow, ItemType.Normal) or (ItemType.Normal, ItemType.Rainbow))
            Assert.Contains((MissionKind)(one.m_ItemType == ItemType.Normal ? one : other).m_Color, MissionManager.Instance.List_MsInfo_PC.Select(goal => goal.kind));
        Assert.Equal(cells.Count + page.List_MaskTarget.Count, Tutorial.List_Mask.Count);
        Assert.DoesNotContain(cells, cell => cell.IsHole);
        // Pages that speak of no special map to None. None is appended to the cells' items so that
        // those pages pass, while a page about a bomb still needs a real bomb under one of its
        // holes.
        Assert.Contains(page.m_TextTableIndex switch
        {
            Texts.TutorialUseStriped => ItemType.Line_Y,
            Texts.TutorialUseButterfly => ItemType.Butterfly,
            Texts.TutorialUseBomb => ItemType.Bomb,
            Texts.TutorialUseCross => ItemType.Line_C,
            Texts.TutorialUseRainbow => ItemType.Rainbow,
            _ => ItemType.None,
        }, cells.Select(cell => cell.m_Item?.m_ItemType ?? ItemType.None).Append(ItemType.None));
    }

    /// <summary>Does what the page asks. A booster is used on the plain block nearest to the board's end.</summary>
    static void Follow(HeadlessGame game)
    {
        // Masks without createBoxCollider are taken as the ones to touch, and their number tells
        // the kind of page: two make a swap, one is a booster button, and any other number is left
        // with Next.
        switch (Tutorial.List_Mask.Where(mask => !mask.createBoxCollider).Select(mask => mask.Area.Centre).ToArray())
        {
            case [var from, var to]:
                game.Drag(from, to);
                break;
            case [var target]:
                game.Tap(target);
                // Stops here if the booster was not taken up, since the tap on the board below
                // would then mean something else.
                Assert.NotEqual(CashItem.None, UI_ThreeMatch.Instance.SelectCashItem);
                game.Run(1);
                game.Tap(HeadlessApp.PointOf(Match.m_ListBoard.Last(cell => cell.m_Item is NormalItem)));
                break;
            default:
                game.Tap(ControlNames.Next);
                break;
        }
    }
}
