/*
 * Checks interface animations by running an empty scene and looking at which nodes are shown or
 * where they stand. Most tests share three plain nodes, which they hand to the component under
 * test as children, and Shown counts the visible ones. Time adds up over the App.Run calls of a
 * test, so each check belongs to a moment counted from Show.
 */
namespace Wexmoor.Tests.Effects;

public sealed class InterfaceAnimationTests : EmptySceneTest
{
    readonly Node[] three = [new("First"), new("Second"), new("Third")];

    int Shown => three.Count(node => node.Active);

    [Fact]
    public void A_simple_sequence_shows_its_nodes_in_turn_and_then_hides_itself()
    {
        var ended = false;
        var sequence = new SimpleAnimationSequence
        {
            Animations = [new(0, true, three[0]), new(0.3f, true, three[1]), new(0.3f, true, three[2])],
        };
        Show(sequence.Hidden().Containing(three));

        // The sequence is hidden at first, so another, visible object runs its routine.
        Show(new Follow()).StartRoutine(sequence.RunAnimation(() => ended = true));
        Assert.Equal(1, Shown);
        App.Run(0.35f);
        Assert.Equal(2, Shown);
        App.Run(0.7f);
        // The third node appears at 0.6 seconds and is held for a while: at 1.05 the sequence
        // still shows, at 1.15 it has hidden itself and reported its end.
        Assert.Equal((3, false), (Shown, ended));
        App.Run(0.1f);
        Assert.Equal((false, true), (sequence.Node.Active, ended));
    }

    [Fact]
    public void An_event_sequence_waits_before_and_after_each_event()
    {
        var raised = new List<(int, double)>();
        void Note(EnhancedAnimationSequences.CustomEventArg argument) => raised.Add((argument.arg_int, Math.Round(Time.Elapsed, 1)));
        var sequence = Show(new EnhancedAnimationSequences
        {
            Animations = [new(0.2f, Note, 1, new(arg_int: 1)), new(0.5f, Note, 0, new(arg_int: 2))],
            run = true,
        });

        App.Run(4);

        // The first event comes after its wait of 0.2. The second has to wait for the first one's
        // 1 second afterwards and its own 0.5, which gives 1.7, also the sum of all delays.
        Assert.Equal([(1, 0.2), (2, 1.7)], raised);
        Assert.Equal(1.7f, sequence.GetAllDelay(), precision: 3);
    }

    [Fact]
    public void Showing_an_object_control_again_starts_from_its_first_node()
    {
        // The empty entry must be passed over without stopping the nodes behind it.
        var control = Show(new ObjectControl { m_ListObj = [three[0], null, three[1], three[2]] }.Containing(three));
        App.Run(0.15f);
        Assert.Equal(2, Shown);

        control.Node.Active = false;
        control.Node.Active = true;
        Assert.Equal(1, Shown);
        App.Run(0.25f);
        Assert.Equal(3, Shown);
    }

    [Fact]
    public void Shaken_and_tweened_nodes_return_to_where_they_were_made()
    {
        var shaken = Show(new Shake().At(10, 20)).Node;
        var tweened = Show(new TweenerResetter().At(10, 20).With(Tweener.Position(Vector2.Zero, new Vector2(500, 0), 2))).Node;
        // Built from the known starting place, as the shaken node may already have moved; Z is
        // taken as it is.
        var home = shaken.LocalPosition with { X = 10, Y = 20 };

        App.Run(1.1f);
        Assert.InRange(Math.Abs(shaken.X - home.X), 1, 2);
        App.Run(0.2f);
        // Hidden at 1.3 of the tween's 2 seconds, so the resetter and not the tween's end has to
        // bring the node home.
        tweened.Active = false;

        Assert.Equal((home, home), (shaken.LocalPosition, tweened.LocalPosition));
    }

    /// <summary>
    /// The spacing is (width - 10) / cells: 490 / 3 = 163.33 and 490 / 2 = 245. It does not fall
    /// below object size plus padding: 290 / 3 is less than 100 + 10, so 110 holds.
    /// </summary>
    [Theory]
    [InlineData(500, 163.33f, 245)]
    [InlineData(300, 110, 145)]
    public void A_grid_spreads_its_shown_cells_over_its_width(float width, float cellOfThree, float cellOfTwo)
    {
        var grid = new Grid(0, 0);
        Show(grid.With(new GridResizer { MaxSize = new(width, 0), ObjectSize = new(100, 0), Padding = 10 }).Containing(three));
        Assert.Equal(cellOfThree, three[1].X - three[0].X, precision: 2);

        three[2].Active = false;
        App.Step();
        Assert.Equal(cellOfTwo, three[1].X - three[0].X, precision: 2);
    }

    [Fact]
    public void An_effect_follows_its_target_until_that_is_parked_far_above()
    {
        var target = Show(three[0]).At(3, 19);
        var effect = Show(new FollowEffect { m_Target = target, m_Offset = Vector3.UnitX }).Node;
        App.Step();
        target.At(5, 20);
        App.Step();

        // The effect took X 3 + 1 and Y 19 in the first frame. At Y 20 the target counts as
        // parked, so its move to X 5 is ignored.
        Assert.Equal((4, 19), (effect.X, effect.Y));
    }
}
