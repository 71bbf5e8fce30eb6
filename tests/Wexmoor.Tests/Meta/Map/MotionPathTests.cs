/*
 * Checks that FollowMotionPath travels along a MotionPath at an even speed, stops or wraps at the
 * ends, and turns with its direction. Path and follower are shown in an empty scene, and time is
 * moved on by hand.
 */
namespace Wexmoor.Tests.Meta;

public sealed class MotionPathTests : EmptySceneTest
{
    [Fact]
    public void A_follower_keeps_an_even_speed_over_uneven_spans_and_stops_at_the_end()
    {
        // The spans are 100 and 300 long. At 100 units a second the follower must pass X 100, 200
        // and 300; equal time per span would break this.
        var path = Show(new MotionPath(new(0, 0, 0), new(100, 0, 0), new(400, 0, 0)).At(0, 50));
        var follower = Show(new FollowMotionPath { motionPath = path, speed = 100 });
        foreach (var second in Enumerable.Range(1, 3))
        {
            App.Run(1);
            Assert.Equal(100 * second, follower.Node.X, tolerance: 3);
        }
        // Five seconds would reach 500, so it must be held at the end, 400, and switch itself off.
        App.Run(2);
        Assert.Equal((new Vector3(400, 50, 0), false), (follower.Node.Position, follower.Enabled));
    }

    [Fact]
    public void Running_backwards_it_faces_the_other_way_and_wraps_round()
    {
        var path = Show(new MotionPath(new(0, 0, 0), new(100, 0, 0)));
        var follower = Show(new FollowMotionPath { motionPath = path, speed = -100, startPosition = 0.01f, loop = true });
        App.Step(2);
        // Going back by 0.02 from 0.01 gives -0.01, which wraps to 0.99.
        Assert.Equal(0.99f, follower.uv, tolerance: 1e-4f);
        Assert.Equal((-Vector3.UnitX, 180), (follower.Forward, follower.Node.LocalAngles.Y));
    }

    [Fact]
    public void A_closed_path_has_one_direction_at_its_joint()
    {
        var path = Show(new MotionPath(new(0, 0, 0), new(100, 0, 0), new(100, 100, 0), new(0, 0, 0)));
        Assert.True(path.looping);
        // The last point repeats the first, which closes the path. Differing directions at 0 and 1
        // would make a follower jerk on each lap.
        Assert.Equal(path.NormalOnNormalizedPath(0), path.NormalOnNormalizedPath(1));
    }
}
