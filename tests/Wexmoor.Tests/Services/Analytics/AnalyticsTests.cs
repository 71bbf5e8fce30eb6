/*
 * Checks the lines that events leave in the journal, the play time reported when the game ends,
 * and the limit on the file's size. The tests log events or close the game, then read the lines
 * back through Events.
 */
using static Wexmoor.Services.FB_EVENT_NAME;
using static Wexmoor.Services.FB_EVENT_PARAM_NAME;

namespace Wexmoor.Tests.Services;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void Events_follow_the_naming_scheme()
    {
        Boot();
        var analytics = FirebaseManager.Instance;
        analytics.logEvent(STAGE, behavior, "begin", 7);
        analytics.logEvent(STAGE, score, 4500, 10001);
        analytics.logEvent(STAGE, score, 4500);
        analytics.logEvent(STAGE_LEVEL, newuser, "load", 12);
        GameManager.Instance.isCheatModeOn = true;
        analytics.logEvent(AD, location, 3, 12);

        // A stage number is padded to five digits, so 7 becomes stage_00007; without one, the
        // score's name keeps its bare underscore. Cheat mode marks the event's name with _test,
        // and the location event leaves out its 12.
        Assert.Equal(
            ["STAGE stage_00007=begin", "STAGE stage_10001_score=4500", "STAGE _score=4500", "STAGE_LEVEL newuser=loadstage_00012",
                "AD_test location=3"],
            Events);
    }

    [Fact]
    public void The_play_time_leaves_out_the_time_in_the_background()
    {
        Boot();
        // The hour passes while minimised and the 330 seconds after it, so only the latter may be
        // reported.
        Game.Minimise(TimeSpan.FromHours(1));
        Game.Clock.Advance(TimeSpan.FromSeconds(330));
        Native_Brige.Application_Quit();

        Assert.StartsWith("PLAY_TIME user=330.0", Events.Last());
        Assert.True(World.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_reports_the_last_play_time_once(bool minimised)
    {
        Boot();
        Game.Clock.Advance(TimeSpan.FromSeconds(90));
        // Closing must report the 90 seconds even if the world is already suspended, and must not
        // add a second line.
        World.SetSuspended(minimised);

        World.Close();

        Assert.StartsWith("PLAY_TIME user=90", Assert.Single(Events));
        Assert.True(World.QuitRequested);
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_latest_lines_whole()
    {
        Boot();
        for (var number = 1; number <= 5000; number++)
            FirebaseManager.Instance.logEvent(AD, location, number);

        // The lower bound guards against trimming that throws nearly everything away.
        Assert.InRange(new FileInfo(Journal.FilePath).Length, Journal.MaxBytes / 3, Journal.MaxBytes);
        Assert.Equal("AD location=5000", Events.Last());
    }
}
