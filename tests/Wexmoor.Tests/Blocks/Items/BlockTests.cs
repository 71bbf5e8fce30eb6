/*
 * Covers the rules of blocks that are not tied to one ability: goals, food, changing colours,
 * random colours, drawing at the edges, dragging and falling. Most tests build a small stage, act
 * through Play and read its picture or goals. The two drawing tests capture a frame and pick out a
 * block's corners by its sprite's place in the atlas, and the last one works on a cell directly.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class BlockTests
{
    [Theory]
    [InlineData("R R G R / donut _ _ _", MissionKind.Donut)]
    [InlineData("R R G R / _ spiral _ _", MissionKind.Spiral)]
    [InlineData("R bearR G R", MissionKind.Bear)]
    [InlineData("timeR R G R timeB timeB timeY timeY", MissionKind.TimeBomb)]
    public void A_goal_block_counts_once_when_a_match_takes_it(string picture, MissionKind goal)
    {
        using var play = Play.Stage(picture, (goal, 5));
        // The swap puts three reds in columns 0 to 2, which take the goal block beside them or
        // among them.
        play.Swap((3, 0), (2, 0));
        Assert.Equal(4, play.GoalLeft(0));
        Assert.Empty(BoardInvariants.Violations());
    }

    [Fact]
    public void Food_withstands_hits_and_counts_only_at_an_exit()
    {
        using var play = Play.Stage("food4 food4 / R G / B+exit Y", (MissionKind.Parfait, 3));
        play.Hit(0, 0);
        // Bursting Y and then G brings the right-hand food down to the bottom, where there is no
        // exit, so the goal stays at 3.
        play.Hit(1, 2, times: 2);
        Assert.Equal(3, play.GoalLeft(0));

        // Bursting B and then R brings the left-hand food onto the exit, where it leaves and takes
        // the goal to 2.
        play.Hit(0, 2, times: 2);
        Assert.Equal((2, "- - / - - / - food"), (play.GoalLeft(0), play.Blocks));
    }

    [Theory]
    [InlineData("chameleonR G G")]
    [InlineData("magic+R G G")]
    public void A_block_that_changes_colour_does_so_every_move_and_then_matches(string row)
    {
        // With only two colours, a red block that must change can only turn green, and so
        // completes the three.
        using var play = Play.Stage(row, design: stage => stage.WithColors("RG"));
        play.Pass();
        Assert.Equal("- - -", play.Blocks);
    }

    [Fact]
    public void A_stage_with_one_colour_to_draw_from_does_not_hang_a_chameleon()
    {
        using var play = Play.Stage("chameleonR");
        // Only the block's present colour is left, so waiting for a different one to be drawn
        // would never end. The block must keep its colour.
        Match.m_AppearColor.RemoveAll(color => color != ColorType.RED);
        play.Pass();
        Assert.Equal("chameleonR", play.Blocks);
    }

    [Theory]
    [InlineData(0, false, 0.25)]
    [InlineData(5, false, 0)]
    [InlineData(5, true, 0.125)]
    public void The_crazy_colour_comes_by_its_chance_and_only_where_it_is_allowed(int chance, bool allowed, double share)
    {
        const int Draws = 4000;
        using var play = Play.Stage("R", design: stage => stage.WithColors("RYGB"));
        Match.m_CrazyColorProb = chance;
        var crazy = Enumerable.Range(0, Draws).Count(_ => play[0, 0]!.GetColorRandom(allowed) == ColorType.BLUE);
        // In 4000 draws about 1000 or 500 are expected, and a fifth either way is far beyond
        // normal scatter. For a share of 0 the tolerance is 0 as well, so a single blue fails.
        Assert.Equal(share, (double)crazy / Draws, tolerance: share / 5);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1)]
    public void A_hole_hides_the_part_of_a_falling_block_that_is_over_it(bool travelling, float shownShare)
    {
        using var play = Play.Stage("R / _ / G");
        var block = play[0, 0]!.Scaled(0.9f);
        // The full height is measured before the block is moved half a cell down over the hole. A
        // travelling block then shows half of it, and one that is not travelling shows all.
        var whole = DrawnHeight();
        (block.IsTravelling, block.Node.Y) = (travelling, block.Node.Y - (MatchDefine.BoardHeight / 2));
        Assert.Equal(shownShare, DrawnHeight() / whole, tolerance: 0.01f);

        float DrawnHeight()
        {
            var (frame, sprite) = (new DrawList(), Atlas.Find(block.m_SpriteRender.Sprite)!);
            // The area is a trifle larger than the sprite's, so that corners lying exactly on its
            // edge are not lost to rounding.
            var inSprite = Rect.Centred(sprite.Uv.Centre, sprite.Uv.Size * 1.001f);
            frame.Capture();
            // Sprites can share a texture, so the corners are also picked by their place in it.
            // Another block with the same sprite would be measured too, so the stage has only one
            // red.
            var heights = frame.Batches.ToArray().Where(batch => batch.Texture == sprite.Texture)
                .SelectMany(batch => batch.Vertices.ToArray()).Where(corner => inSprite.Contains(corner.Uv))
                .Select(corner => corner.Position.Y).ToList();
            return heights.Max() - heights.Min();
        }
    }

    [Theory]
    [InlineData("R G B / G B R", DROP_DIR.U, 0, 0)]
    [InlineData("_ _ _ / R G B / G B R", DROP_DIR.U, 1, 1)]
    [InlineData("R G B / G B R", DROP_DIR.L, 0, 1)]
    [InlineData("R G B / G B R", DROP_DIR.D, 2, 1)]
    public void A_new_block_is_seen_only_once_it_crosses_into_the_board(string picture, DROP_DIR source, int x, int y)
    {
        using var play = Play.Stage(picture, refill: true, spareMove: false, design: stage =>
            (stage.isUseGravity, stage.DropDirs) = (true, [.. stage.panels.Select(_ => new[] { source })]));
        var (cell, camera) = (play.Cell(x, y), GameManager.Instance.MatchCamera);
        // Points from the source into the board. The y is turned round because it grows upwards in
        // the world and downwards in pixels.
        var inward = -Board.Toward(source).XY * new Vector2(1, -1);
        // The place of the cell's outer edge along that direction: its centre less half a cell,
        // converted from world units to pixels.
        var edge = Vector2.Dot(Pixels(cell.GetBoardPos()), inward) - (MatchDefine.BoardHeight / 2 * Screen.Size.Y / camera.Height * Screen.PixelsPerUnit);
        var (deepestOutside, deepestInside) = (0f, 0f);
        play.BeginHit(x, y);
        // The condition runs as the game advances and doubles as the probe: it measures the block
        // on its way in and ends the run once the turn is over and the cell is filled.
        play.Game.RunUntil(() =>
        {
            // A block at rest may bounce past its cell.
            if (cell.m_Item is { IsTravelling: true } block && Atlas.Find(block.m_SpriteRender.Sprite) is { } sprite)
            {
                var frame = new DrawList();
                frame.Capture();
                var inSprite = Rect.Centred(sprite.Uv.Centre, sprite.Uv.Size * 1.001f);
                foreach (var corner in frame.Batches.ToArray().Where(batch => batch.Texture == sprite.Texture)
                    .SelectMany(batch => batch.Vertices.ToArray()).Where(corner => inSprite.Contains(corner.Uv)))
                {
                    // Positive inside the board and negative outside: a corner 10 pixels short of
                    // the edge gives -10.
                    var depth = Vector2.Dot(corner.Position, inward) - edge;
                    (deepestOutside, deepestInside) = (Math.Min(deepestOutside, depth), Math.Max(deepestInside, depth));
                }
            }
            return Match.IsAwaitingMove && cell.m_Item is not null;
        });
        // Without this, a block that was never captured would leave both depths at 0 and pass the
        // next check.
        Assert.True(deepestInside > 0, "The new block was never drawn.");
        // One pixel outside is allowed for rounding.
        Assert.InRange(deepestOutside, -1, 0);

        Vector2 Pixels(Vector3 world) => Vector2.Transform(camera.WorldToScreen(world), Screen.ToPixels);
    }

    [Fact]
    public void The_turn_waits_for_a_shot_that_is_crossing_holes()
    {
        using var play = Play.Stage("lxR _ _ _ _ _ _ _ G");
        play.BeginHit(0, 0);
        play.Game.RunUntil(() => Match.IsAwaitingMove);
        // The far block must have burst by the time the next move is awaited, although seven holes
        // with nothing to hit lie between.
        Assert.Null(play[8, 0]);
    }

    [Fact]
    public void A_drag_passes_over_a_block_that_is_no_neighbour_and_swaps_with_the_next_that_is()
    {
        using var play = Play.Stage("R R G R / B Y P B");
        // The way leads from (3, 0) over the diagonal cell (2, 1) to the true neighbour (2, 0).
        // Only a swap with the last one lines up three reds.
        Vector2[] way = [HeadlessApp.PointOf(play.Cell(3, 0)), HeadlessApp.PointOf(play.Cell(2, 1)), HeadlessApp.PointOf(play.Cell(2, 0))];
        play.Game.Post(new InputEvent.PointerDown(way[0]));
        play.Game.Post(new InputEvent.PointerMove(way[1]));
        play.Game.Post(new InputEvent.PointerMove(way[2]), new InputEvent.PointerUp(way[2]));
        play.Settle();
        Assert.Equal("- - - G / B Y P B", play.Blocks);
    }

    [Fact]
    public void A_block_that_goes_before_its_fall_can_start_releases_its_cell()
    {
        using var play = Play.Stage("-");
        var cell = play.Cell(0, 0);
        var growing = cell.GenItem(ItemType.Normal, ColorType.RED, falling: true)!;
        cell.ItemDropAnim(create: true, side: false);
        // The block is destroyed before the game takes a step, so its fall cannot finish and free
        // the cell in the usual way.
        growing.Destroy();
        play.Game.Step(2);
        Assert.False(cell.IsBusy);
    }
}
