/*
 * Pins down the order of work within a frame and what outlives a stop, a hidden node, a scene load
 * or a fault. The tests put nodes, routines, tweens and calls into the scene, advance it with
 * App.Step by frames or App.Run by seconds, and compare what the callbacks left in Trace. Since an
 * ended routine or tween leaves no entry, a missing word is as telling as a present one.
 */
namespace Wexmoor.Tests.Runtime;

public sealed class SceneTests : RuntimeTest
{
    [Fact]
    public void A_frame_keeps_its_order()
    {
        var probe = Canvas.Add(new Probe(Trace.Add));
        // StartRoutine runs the body up to its first yield at once, which is why "begun" comes
        // before "start".
        probe.StartRoutine(Steps());
        probe.CallAfter(0, Note("call"));
        probe.Node.TweenScale(2, Time.FrameSeconds).OnComplete(Note("tween"));
        // Destruction waits for the end of the frame: the node still gets its whole step, and
        // "disable destroy" come last.
        probe.Node.Destroy();
        App.Step();

        Assert.Equal("create enable begun start update call routine tween animate end disable destroy", string.Join(' ', Trace));

        IEnumerator<Wait> Steps()
        {
            Trace.Add("begun");
            yield return Wait.NextFrame;
            Trace.Add("routine");
            yield return Wait.EndOfFrame;
            Trace.Add("end");
        }
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_for_good_but_not_its_tweens_or_calls()
    {
        var probe = Canvas.Add(new Probe(_ => { }));
        probe.StartRoutine(Later(0.1f, "routine"));
        probe.CallAfter(0.1f, Note("call"));
        probe.Node.TweenScale(2, 0.2f).OnComplete(Note("tween"));
        Canvas.Active = false;
        // Shown again before any frame has run, yet the routine does not come back, while the call
        // and the tween carry on.
        Canvas.Active = true;
        App.Run(1);

        Assert.Equal(["call", "tween"], Trace);
    }

    [Fact]
    public void Stopping_a_routine_leaves_those_it_started()
    {
        var probe = Canvas.Add(new Probe(_ => { }));
        // Outer has already run to its yield and started the inner routine by the time Stop is
        // called.
        probe.StartRoutine(Outer()).Stop();
        // The inner wait of 0.1 seconds takes six frames, so nothing may show after five.
        App.Step(5);
        Assert.Empty(Trace);

        App.Step();
        Assert.Equal(["inner"], Trace);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(probe.StartRoutine(Later(0.1f, "inner")));
            Trace.Add("outer");
        }
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors()
    {
        var survivor = World.Root.Add(new Node("Survivor") { SurvivesSceneLoad = true });
        var old = Canvas;
        // The tween lasts one second and two are run after the load, so it would have left "tween"
        // had it survived.
        old.TweenScale(2, 1).OnComplete(Note("tween"));
        World.LoadScene("Empty");
        App.Run(2);

        Assert.True(old.IsDestroyed);
        Assert.True(survivor.ActiveInScene);
        Assert.Empty(Trace);
    }

    [Fact]
    public void In_the_window_a_fault_ends_only_its_callback_and_is_logged_once()
    {
        Faults.Strict = false;
        Canvas.Add(new Probe(hook => _ = hook == "update" ? throw new InvalidOperationException("broken") : hook));
        Canvas.Add(new Probe(Trace.Add));
        App.Step(3);

        // The second probe is updated in all three frames although the one added before it throws
        // from its update.
        Assert.Equal(3, Trace.Count(hook => hook == "update"));
        Assert.Single(App.Logged, entry => entry.Line.Contains("broken"));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_and_a_killed_one_stays_put()
    {
        var node = Canvas.Add(new Node("Mover"));
        // At 1.25 seconds the first move has brought X to 10, the interval has ended at 1.0, and
        // the second move is halfway through its 0.5 seconds: 10 + 20 / 2 = 20. The linear eases
        // make half the time half the way.
        node.Sequence()
            .Append(node.TweenLocalX(10, 0.5f).Ease(Ease.Linear))
            .Append(Note("between"))
            .Interval(0.5f)
            .Append(node.TweenMoveBy(new Vector3(20, 0, 0), 0.5f).Ease(Ease.Linear))
            .OnComplete(Note("done"));
        App.Run(1.25f);
        node.KillTweens();
        App.Run(1);

        Assert.Equal(20, node.X, tolerance: 0.01);
        Assert.Equal(["between"], Trace);
    }

    [Fact]
    public void Every_ease_runs_from_nothing_to_all() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampled just inside each end, so that an ease which jumps at its first or last moment
        // fails.
        var curve = new Curve(0).To(1, 1, ease);
        Assert.Equal(0, curve.Evaluate(1e-4f), tolerance: 0.01);
        Assert.Equal(1, curve.Evaluate(1 - 1e-4f), tolerance: 0.01);
    });

    [Fact]
    public void An_animator_follows_its_flag_and_forgets_it_when_hidden()
    {
        var animator = Canvas.Add(new Animator()
            .State("Open", new Clip(0.1f))
            .State("Close", new Clip(0.1f).AtEnd(Note("closed")))
            .When("Leave", true, to: "Close", from: "Open"));
        animator.SetFlag("Leave", true);
        App.Run(1);
        // Hiding drops both the state and the flag. Were "Leave" still set, the animator would go
        // to "Close" again and note "closed" twice.
        animator.Node.Active = false;
        animator.Node.Active = true;
        App.Run(1);

        Assert.Equal(["closed"], Trace);
        Assert.Equal("Open", animator.StateName);
    }

    /// <summary>
    /// Leaves its word only if the routine lives through the whole wait.
    /// </summary>
    IEnumerator<Wait> Later(float seconds, string what)
    {
        yield return Wait.Seconds(seconds);
        Trace.Add(what);
    }
}
