namespace Wexmoor.Tests.Effects;

public sealed class InterfaceAnimationTests : IDisposable
{
    readonly HeadlessApp app = new();
    readonly Node[] three = [new("First"), new("Second"), new("Third")];

    public InterfaceAnimationTests() =>
        app.Launch(new Dictionary<string, Func<Node>> { ["Empty"] = () => new Node("Empty") }, "Empty", seed: 1);

    int Shown => three.Count(node => node.Active);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASimpleSequenceShowsItsNodesInTurnAndThenHidesItself()
    {
        var ended = false;
        var sequence = new SimpleAnimationSequence
        {
            Animations = [new(0, true, three[0]), new(0.3f, true, three[1]), new(0.3f, true, three[2])],
        };
        World.Root.Add(sequence.Hidden().Containing(three));

        World.Root.Add(new Follow()).StartRoutine(sequence.RunAnimation(() => ended = true));
        Assert.Equal(1, Shown);
        app.Run(0.35f);
        Assert.Equal(2, Shown);
        app.Run(0.7f);
        Assert.Equal((3, false), (Shown, ended));
        app.Run(0.1f);
        Assert.Equal((false, true), (sequence.Node.Active, ended));
    }

    [Fact]
    public void AnEventSequenceWaitsBeforeAndAfterEachEvent()
    {
        var raised = new List<(int, double)>();
        void Note(EnhancedAnimationSequences.CustomEventArg argument) => raised.Add((argument.arg_int, Math.Round(Time.Elapsed, 1)));
        var sequence = World.Root.Add(new EnhancedAnimationSequences
        {
            Animations = [new(0.2f, Note, 1, new(arg_int: 1)), new(0.5f, Note, 0, new(arg_int: 2))],
            run = true,
        });

        app.Run(4);

        Assert.Equal([(1, 0.2), (2, 1.7)], raised);
        Assert.Equal(1.7f, sequence.GetAllDelay(), precision: 3);
    }

    [Fact]
    public void ShowingAnObjectControlAgainStartsFromItsFirstNode()
    {
        var control = World.Root.Add(new ObjectControl { m_ListObj = [three[0], null, three[1], three[2]] }.Containing(three));
        app.Run(0.15f);
        Assert.Equal(2, Shown);

        control.Node.Active = false;
        control.Node.Active = true;
        Assert.Equal(1, Shown);
        app.Run(0.25f);
        Assert.Equal(3, Shown);
    }

    [Fact]
    public void ShakenAndTweenedNodesReturnToWhereTheyWereMade()
    {
        var shaken = World.Root.Add(new Shake().At(10, 20)).Node;
        var tweened = World.Root.Add(new TweenerResetter().At(10, 20).With(Tweener.Position(Vector2.Zero, new Vector2(500, 0), 2))).Node;
        var home = shaken.LocalPosition with { X = 10, Y = 20 };

        app.Run(1.1f);
        Assert.InRange(Math.Abs(shaken.X - home.X), 1, 2);
        app.Run(0.2f);
        tweened.Active = false;

        Assert.Equal((home, home), (shaken.LocalPosition, tweened.LocalPosition));
    }

    [Theory]
    [InlineData(500, 163.33f, 245)]
    [InlineData(300, 110, 145)]
    public void AGridSpreadsItsShownCellsOverItsWidth(float width, float cellOfThree, float cellOfTwo)
    {
        var grid = new Grid(0, 0);
        World.Root.Add(grid.With(new GridResizer { MaxSize = new(width, 0), ObjectSize = new(100, 0), Padding = 10 }).Containing(three));
        Assert.Equal(cellOfThree, three[1].X - three[0].X, precision: 2);

        three[2].Active = false;
        app.Step();
        Assert.Equal(cellOfTwo, three[1].X - three[0].X, precision: 2);
    }

    [Fact]
    public void AnEffectFollowsItsTargetUntilThatIsParkedFarAbove()
    {
        var target = World.Root.Add(three[0]).At(3, 19);
        var effect = World.Root.Add(new FollowEffect { m_Target = target, m_Offset = Vector3.UnitX }).Node;
        app.Step();
        target.At(5, 20);
        app.Step();

        Assert.Equal((4, 19), (effect.X, effect.Y));
    }
}
