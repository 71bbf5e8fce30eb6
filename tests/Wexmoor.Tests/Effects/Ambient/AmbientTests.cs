/*
 * Runs the idle animations of scene objects on an empty scene's clock and compares their poses
 * with the expected ones. Show puts a component into the scene, Watch collects a value while time
 * runs, and App.Run or App.Step carries on from there. The times in a test therefore add up, and
 * changing one shifts the checks after it. Several tests hide an object in mid-motion, because a
 * pose left behind would become the starting point of the next play.
 */
namespace Wexmoor.Tests.Effects;

public sealed class AmbientTests : EmptySceneTest
{
    [Fact]
    public void A_jump_squashes_rises_lands_and_is_put_back_when_hidden_in_the_air()
    {
        var jump = Show(new Jump().At(5, 20));
        jump.Actor();
        // From Y 20 the jump peaks at 30 and squashes to 0.9 of its height. It still plays after
        // 1.75 seconds and has ended, at its exact old pose, after 2.15.
        var poses = Watch(1.75f, () => (jump.Node.Y, Height: jump.Node.LocalScale.Y));
        Assert.Equal((30, 0.9f, true), (poses.Max(pose => pose.Y), poses.Min(pose => pose.Height), jump.IsPlay));
        App.Run(0.4f);
        Assert.Equal((20, 1, false), (jump.Node.Y, jump.Node.LocalScale.Y, jump.IsPlay));

        jump.Actor();
        App.Run(1);
        jump.Node.Active = false;
        // Called while the node is hidden: this must not start a jump, and the node must already
        // be back at 20.
        jump.Actor();
        App.Run(1);
        Assert.Equal((20, false), (jump.Node.Y, jump.IsPlay));
    }

    /// <summary>
    /// The comparison with 180 is exact. From 180 the object turns to 0, while 179.9 counts as not
    /// yet turned and goes on to 180.
    /// </summary>
    [Theory]
    [InlineData(180, 0)]
    [InlineData(179.9f, 180)]
    public void Reverse_flips_back_only_from_exactly_half_a_turn(float from, float to)
    {
        var reverse = Show(new Reverse());
        reverse.Node.LocalAngles = new Vector3(0, from, 0);
        reverse.Actor();
        App.Run(2);
        Assert.Equal(to, reverse.Node.LocalAngles.Y);
    }

    [Fact]
    public void An_object_hidden_in_mid_turn_is_not_left_edge_on()
    {
        var reverse = Show(new Reverse());
        reverse.Actor();
        // Waits until the turn has begun. Hiding must then set the final angle at once, as no
        // frame runs before the check.
        App.RunUntil(() => reverse.Node.LocalAngles.Y > 0);
        reverse.Node.Active = false;
        Assert.Equal(180, reverse.Node.LocalAngles.Y);
    }

    [Fact]
    public void A_lotus_sways_to_both_sides_and_is_back_at_rest_when_shown_again()
    {
        // Equal minimum and maximum leave nothing to chance: a range of 4 around X 10 gives 6 and
        // 14. They are rounded because a frame need not fall on the turning point.
        var lotus = Show(new csLotusAnim { delay = 1, minMoveRange = 4, maxMoveRange = 4, minTime = 1, maxTime = 1 }.At(10, 0));
        var places = Watch(2.2f, () => lotus.Node.X);
        Assert.Equal((6, 14), (MathF.Round(places.Min()), MathF.Round(places.Max())));

        lotus.Node.Active = false;
        lotus.Node.Active = true;
        Assert.Equal(10, lotus.Node.X);
    }

    [Fact]
    public void Rocking_loops_by_itself_without_drifting()
    {
        const int FramesPerCycle = 126;
        var rocking = Show(new Rocking { IsLoop = true });
        // Ten cycles are run so that a slip of one frame per cycle would add up to ten and break
        // the tolerance. Stopping one frame short catches the far side of the swing.
        App.Step((10 * FramesPerCycle) - 1);
        Assert.Equal(-10, rocking.Node.Angle, tolerance: 0.01f);
        App.Run(1);
        Assert.Equal(10, rocking.Node.Angle, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(0, 0)]
    public void The_loop_draw_picks_one_kind_on_an_object_and_bars_the_others(int chances, int looping)
    {
        WorldObjectAnimation[] kinds = [new Jump(), new Spring(), new Reverse()];
        var manager = new AnimationManager { RandomLoop = true, LoopPercent = chances };
        manager.AnimationObjs.AddRange(kinds);
        Show(manager.Containing(new Node("Rabbit").With(kinds)));
        // With one kind looping, the two others on the node are barred; with none looping, none is
        // barred.
        Assert.Equal((looping, looping * 2), (kinds.Count(kind => kind.IsLoop), kinds.Count(kind => kind.IsCantLoop)));
    }

    [Fact]
    public void A_looping_user_copies_a_common_actor_and_another_borrows_it_for_one_cycle()
    {
        var origin = new Template("Ripple", () =>
            new MyTweenerActor { IsPublicObj = true }.Containing(new Image("glow").With(Tweener.Alpha(1, 0, 0.5f).PingPong())));
        // Origin is the template that built this actor, so it can be set just after Build. A
        // looping user needs it to get a copy of its own.
        var shared = origin.Build().Get<MyTweenerActor>().Set(actor => actor.Origin = origin);
        var (duck, lotus) =
            (new Dounce { IsLoop = true, EffectName = "Ripple", EffectSize = 2 }, new EffectActpr { EffectName = "Ripple" });
        Show(new AnimationManager { EarlyEffectActors = { shared } }.Containing(shared, duck, lotus));
        App.Run(2.2f);
        // The duck's copy plays at its own size while the common actor stays idle.
        Assert.Equal((true, 2, false), (duck.Effect!.IsPlay, duck.Effect.Node.Scale, shared.IsPlay));

        lotus.Actor();
        App.Run(1.05f);
        // The other user gets the common actor itself, moved under its node. Half a second each
        // way makes a cycle of one second, so it still shows at 1.05 and is done by 1.15.
        Assert.Equal((lotus.Node, true), (shared.Node.Parent, shared.Sprites[0].Enabled));
        App.Run(0.1f);
        Assert.Equal((false, false), (lotus.IsPlay, shared.Sprites[0].Enabled));
    }

    [Fact]
    public void A_cloud_crosses_once()
    {
        Image[] puffs = [new(), new(), new()];
        var cloud = Show(new Cloud(puffs).Containing(puffs));
        // The cloud may start on either side, so the expected end is chosen by where it began: 700
        // from 0, otherwise -400.
        var start = cloud.Node.X;
        App.Run(70);
        Assert.Equal(start == 0 ? 700 : -400, cloud.Node.X, tolerance: 1);
        Assert.InRange(cloud.Node.Y, 200, 299);
    }

    [Fact]
    public void Lava_reuses_its_slots_and_starts_clean_when_shown_again()
    {
        Node[] blobs = [new("A"), new("B")], bubbles = [new("A"), new("B")];
        var lava = Show(new csEffLava { minSize = 1, maxSize = 1, minTime = 1, maxTime = 1, bubbleScale = 2 }
            .Set(it => (it.LavaUps, it.LavaBubbles) = (blobs, bubbles)).Containing([.. blobs, .. bubbles]));
        var shown = Watch(3.5f, () => (blobs[0].Active, bubbles[0].Active));
        // The four samples fall into successive phases: blob, bubble, then the same two nodes
        // again. The bubble's size is 1 * 2, the fixed size times bubbleScale.
        Assert.Equal([(true, false), (false, true), (true, false), (false, true)], [shown[30], shown[90], shown[150], shown[200]]);
        Assert.Equal(2, bubbles[0].Scale, tolerance: 0.05f);

        lava.Node.Active = false;
        lava.Node.Active = true;
        Assert.DoesNotContain(lava.Node.Children, part => part.Active);
    }

    [Theory]
    [InlineData(0, "Eye mouth")]
    [InlineData(3, "face weapon")]
    [InlineData(5, "Idle")]
    public void A_figure_plays_the_motions_of_the_equipped_character(int character, string motions)
    {
        SecurityPrefs.SetInt(PrefKeys.EquipCharacterIndex, character);
        var animator = new Animator();
        foreach (var state in "Initialize Eye mouth Idle ear_move face weapon".Split())
            animator.State(state, new Clip(1));
        Show(new CharacterIdle().With(animator));
        Assert.Equal(["Initialize"], Watch(2.9f, () => animator.StateName).Distinct());
        App.Run(8);
        // The motions are drawn by chance, so two minutes are watched to meet each of them. Order
        // sorts what was seen, and the words in the test data must therefore be in sorted order
        // too.
        Assert.Equal(motions.Split(), Watch(120, () => animator.StateName).Distinct().Order());
    }
}
