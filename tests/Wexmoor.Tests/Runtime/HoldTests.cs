/*
 * Checks that holds taken from a Ledger are closed however their owner ends: a routine that is
 * stopped, faults or finishes, or a tween that completes, is killed or loses its node. Each test
 * hands holds to a routine through Routine.Owned or to a tween through Holding, advances App, then
 * reads the ledger and Trace. The last test works HoldFlag and HoldCount directly, without a
 * scene. xUnit builds a new instance for each case, so ledger and Trace start empty.
 */
namespace Wexmoor.Tests.Runtime;

public sealed class HoldTests : RuntimeTest
{
    readonly Ledger ledger = new();

    public static TheoryData<string> Stops => ["stop", "stop all", "hide", "fault", "stop what it waits for"];

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_routine_that_is_stopped_lets_go_of_what_it_holds_at_once(string how)
    {
        var (probe, faulting) = (Canvas.Add(new Probe(_ => { })), false);
        var awaited = probe.StartRoutine(Pause());
        var routine = probe.StartRoutine(Holding(how switch
        {
            "stop what it waits for" => Wait.For(awaited),
            "fault" => Wait.Until(() => faulting),
            _ => Wait.Seconds(1),
        }));
        // Two frames carry the routine past Wait.NextFrame to the wait under test, with its hold
        // still open.
        App.Step(2);
        Assert.Equal("a shot at A", ledger.Describe());

        // Holding throws on purpose in the fault case; with Strict off that ends the routine and
        // the assertions below still run.
        Faults.Strict = false;
        switch (how)
        {
            case "stop": routine.Stop(); break;
            case "stop all": probe.StopAllRoutines(); break;
            case "hide": Canvas.Active = false; break;
            // The waiting routine has to end with the one it awaits; if it were resumed instead,
            // "ended" would show in Trace.
            case "stop what it waits for": awaited.Stop(); break;
            case "fault": faulting = true; break;
        }
        // The fault case needs this frame for its condition to be read again. The one-second waits
        // are far from over, so they cannot be what empties the ledger.
        App.Step();

        Assert.True(ledger.IsEmpty, ledger.Describe());
        Assert.Equal(how == "fault" ? ["faulted"] : [], Trace);

        IEnumerator<Wait> Holding(Wait wait)
        {
            // The using closes the hold when the body ends or throws, and also when the iterator
            // is disposed while suspended at a yield.
            using var shot = Routine.Owned(ledger.Take("a shot", "A"));
            yield return Wait.NextFrame;
            yield return wait;
            if (how == "fault")
            {
                Trace.Add("faulted");
                throw new InvalidOperationException("broken");
            }
            Trace.Add("ended");
        }

        static IEnumerator<Wait> Pause()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_routine_that_ends_closes_its_hold_and_a_hold_closed_twice_closes_nothing_else()
    {
        var probe = Canvas.Add(new Probe(_ => { }));
        var early = ledger.Take("an early one");
        probe.StartRoutine(Holding());
        App.Run(0.5f);
        early.Close();
        early.Close();

        Assert.True(ledger.IsEmpty, ledger.Describe());

        IEnumerator<Wait> Holding()
        {
            using var hold = Routine.Owned(ledger.Take("a wait"));
            yield return Wait.Seconds(0.1f);
            // Closed by hand here and again by the using when the body ends, about 0.2 seconds in
            // and well within the 0.5 that the test runs.
            hold.Close();
            yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void A_killed_tween_skips_its_completion_but_closes_its_holds_and_those_of_its_parts()
    {
        var node = Canvas.Add(new Node("Mover"));
        var (whole, part) = (ledger.Take("the sequence"), ledger.Take("a part"));
        // The part's hold belongs to the inner tween and the other to the sequence, so killing the
        // sequence halfway has to reach both.
        node.Sequence().Append(node.TweenLocalX(10, 1).Holding(part)).OnComplete(Note("done")).Holding(whole);
        App.Run(0.5f);
        Assert.Equal("the sequence, a part", ledger.Describe());

        node.KillTweens();

        Assert.Equal((true, false, false), (ledger.IsEmpty, whole.IsOpen, part.IsOpen));
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_tween_closes_its_hold_after_its_completion_and_one_on_a_destroyed_node_lets_go_too()
    {
        var (node, doomed) = (Canvas.Add(new Node("Mover")), Canvas.Add(new Node("Doomed")));
        var hold = ledger.Take("a move");
        // The callback reads the hold while it runs, so "done while held" proves that closing
        // comes after completion.
        node.TweenLocalX(10, 0.2f).OnComplete(() => Trace.Add($"done while {(hold.IsOpen ? "held" : "free")}")).Holding(hold);
        doomed.TweenLocalX(10, 1).Holding(ledger.Take("a doomed move"));
        // This tween would need a full second and only half of one is run, so its hold can close
        // only through the destruction.
        doomed.Destroy();
        App.Run(0.5f);

        Assert.Equal(["done while held"], Trace);
        Assert.True(ledger.IsEmpty, ledger.Describe());
    }

    [Fact]
    public void Flags_and_counts_keep_their_holds_and_the_ledger_names_them()
    {
        var (burst, hits) = (new HoldFlag(ledger, "burst", "(1, 2)"), new HoldCount(ledger, "layer hit", "(1, 2)"));
        // Setting a raised flag again takes no second hold: the ledger shows "burst" without a
        // count.
        burst.Value = burst.Value = true;
        hits.Value += 3;
        hits.Value--;
        ledger.Take("swap");
        Assert.Equal("burst at (1, 2), layer hit at (1, 2) ×2, swap", ledger.Describe());
        var taken = hits.Take();
        Assert.Equal(3, hits.Value);
        taken.Close();
        Assert.Equal(2, hits.Value);

        var raised = new HoldFlag(ledger, "freeze");
        var thaw = raised.Raise();
        thaw.Dispose();
        raised.Value = true;
        // A spent hold must not lower a flag that has been raised anew since.
        thaw.Dispose();
        Assert.True(raised.Value);

        // Flag and count values follow the ledger, so clearing it returns them to false and 0 with
        // no assignment to them.
        ledger.Clear();
        Assert.Equal((false, 0, false, "nothing"), (burst.Value, hits.Value, raised.Value, ledger.Describe()));
    }
}
