/*
 * Lets the monkey play at random from fixed seeds, and checks that its watch raises a fault when
 * the game's state is spoiled on purpose.
 */
namespace Wexmoor.Tests.Tools;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_few_minutes_of_random_input_break_nothing(long seed)
    {
        var report = new Monkey(seed).Run(minutes: 5);
        Assert.True(report.Fault is null, report.Fault);
        Assert.NotEmpty(report.PopupsSeen);
    }

    [Fact]
    public void The_watch_notices_progress_that_was_not_stored_and_a_gate_left_closed()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        var watch = new MonkeyWatch();
        // Passes while nothing has changed, so the fault below can only come from the count that
        // is raised without storing it.
        watch.CheckStore();

        Progress.MyItemCnt[1]++;
        Assert.Contains("MyItemCnt", Assert.Throws<MonkeyFaultException>(watch.CheckStore).Message);

        GameManager.Instance.m_isTouch = false;
        Assert.Throws<MonkeyFaultException>(() =>
        {
            // Gives the watch up to a minute's worth of frames, since a gate may be closed for a
            // while in normal play.
            for (var frame = 0; frame < 60 * Time.FramesPerSecond; frame++)
                watch.CheckFrame();
        });
    }
}
