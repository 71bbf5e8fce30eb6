using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class FramePacerTests
{
    const double Second = 1e9, Millisecond = 1e6;

    /// <summary>
    /// Runs the game's loop for some seconds against a display, drawing each frame for between <paramref name="drawing"/> and
    /// that and <paramref name="jitter"/> milliseconds, and tells how many frames each pass stepped and for how many refreshes
    /// each picture stood, after the first second.
    /// </summary>
    /// <param name="refresh">The display's refreshes a second; none where showing a frame does not wait for it.</param>
    /// <param name="firstRefresh">When the display's first refresh comes after the pacer starts.</param>
    static (List<int> Steps, List<int> Refreshes, long AllSteps) Run(
        double? refresh, double firstRefresh, double drawing = 1, double jitter = 6, int seconds = 20)
    {
        var pacer = new FramePacer(0);
        var random = new Random(7);
        var (now, period) = (0.0, Second / (refresh ?? Second));
        var (steps, refreshes, allSteps, lastShown) = (new List<int>(), new List<int>(), 0L, 0.0);
        while (now < seconds * Second)
        {
            var (sleep, frames) = pacer.Next((ulong)now);
            now += sleep;
            allSteps += frames;
            now += (drawing + (random.NextDouble() * jitter)) * Millisecond;
            if (refresh is not null)
                now = firstRefresh + (Math.Ceiling((now - firstRefresh) / period) * period);
            if (now > Second)
            {
                steps.Add(frames);
                refreshes.Add((int)Math.Round((now - lastShown) / period));
            }
            lastShown = now;
        }
        return (steps, refreshes, allSteps);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(5)]
    [InlineData(12)]
    public void At_sixty_hertz_in_step_each_refresh_shows_the_next_frame_whatever_the_display_began(double firstRefresh)
    {
        var (steps, refreshes, allSteps) = Run(60, firstRefresh * Millisecond);

        Assert.All(steps, frames => Assert.Equal(1, frames));
        Assert.All(refreshes, count => Assert.Equal(1, count));
        Assert.InRange(allSteps, (20 * 60) - 2, (20 * 60) + 1);
    }

    /// <summary>
    /// A frame is shown at the first refresh after it is drawn: a steady drawing time holds each for two refreshes or three,
    /// and one that varies by more than a refresh may hold one for a single refresh or four. The game's time holds either way.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 3)]
    [InlineData(1, 6, 1, 4)]
    public void At_144_hertz_in_step_the_game_keeps_its_time_and_each_frame_stands_about_as_long(
        double drawing, double jitter, int fewestRefreshes, int mostRefreshes)
    {
        var (steps, refreshes, allSteps) = Run(144, 3 * Millisecond, drawing, jitter);

        Assert.All(steps, frames => Assert.Equal(1, frames));
        Assert.All(refreshes, count => Assert.InRange(count, fewestRefreshes, mostRefreshes));
        Assert.InRange(refreshes.Average(), 2.38, 2.42);
        Assert.InRange(allSteps, (20 * 60) - 1, (20 * 60) + 1);
    }

    [Fact]
    public void Paced_alone_it_steps_one_frame_a_sixtieth_of_a_second()
    {
        var (steps, _, allSteps) = Run(refresh: null, 0);

        Assert.All(steps, frames => Assert.Equal(1, frames));
        Assert.InRange(allSteps, (20 * 60) - 1, (20 * 60) + 1);
    }

    [Fact]
    public void A_long_stall_is_caught_up_by_at_most_a_few_frames()
    {
        var pacer = new FramePacer(0);
        pacer.Next(0);

        Assert.Equal((0UL, FramePacer.MostFramesAtOnce), pacer.Next((ulong)Second));
        Assert.Equal(1, pacer.Next((ulong)Second).Frames);
    }
}
