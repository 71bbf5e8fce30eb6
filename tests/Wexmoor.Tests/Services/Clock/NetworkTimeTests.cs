/*
 * Checks how the time is read from an SNTP server and what the game makes of it. The first test
 * plays the server itself on a loopback socket; the others boot at a chosen hour and watch for the
 * daily reward and the sale. Paid windows are remembered between starts, so the order of clock
 * advances and restarts matters.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Wexmoor.Tests.Services;

public sealed class NetworkTimeTests : ServicesTest
{
    /// <summary>
    /// An NTP timestamp holds whole seconds since 1900 in its upper 32 bits and the fraction in the
    /// lower, so bit 31 is half a second.
    /// </summary>
    const ulong HalfASecond = 1UL << 31;
    /// <summary>
    /// The low three bits are the mode, 4 for a server and 3 for a client; both bytes carry version
    /// 3.
    /// </summary>
    const byte FromServer = 0x1C, FromClient = 0x1B;

    /// <summary>
    /// The first row is valid and gives 3,900,000,000.5 seconds. The others each break one thing: a
    /// byte too few, a client's mode, a zero timestamp.
    /// </summary>
    [Theory]
    [InlineData(FromServer, (3_900_000_000UL << 32) + HalfASecond, 48, 3_900_000_000_500)]
    [InlineData(FromServer, 3_900_000_000UL << 32, 47, null)]
    [InlineData(FromClient, 3_900_000_000UL << 32, 48, null)]
    [InlineData(FromServer, 0UL, 48, null)]
    public async Task Only_a_whole_answer_from_a_server_tells_the_time(byte header, ulong timestamp, int length, long? milliseconds)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var query = new SntpClient("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port).Query(CancellationToken.None);

        var request = await server.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(20));
        var answer = new byte[48];
        answer[0] = header;
        // The transmit timestamp starts at byte 40 of the 48.
        BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(40), timestamp);
        server.Send(answer, length, request.RemoteEndPoint);

        Assert.Equal([FromClient, .. new byte[47]], request.Buffer);
        // A null answer stays null through the subtraction, which the refused rows expect.
        Assert.Equal(milliseconds, (long?)(await query - new DateTime(1900, 1, 1))?.TotalMilliseconds);
    }

    [Fact]
    public void Without_network_time_there_is_no_hot_time_and_no_play_time()
    {
        // Three o'clock lies inside a reward window, so only the missing network time can keep the
        // hot time off.
        Boot(settings => settings.Time = new() { Host = "127.0.0.1", Port = 1 }, hour: 3);
        Game.Minimise(TimeSpan.FromMinutes(1));

        Assert.False(Progress.HotTimeHour1);
        Assert.Empty(Events);
    }

    /// <summary>
    /// A window includes its opening hour but not its closing one: 2 is in, 5 is out.
    /// </summary>
    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2, true)]
    [InlineData(4.9, true)]
    [InlineData(5, false)]
    [InlineData(12.9, true)]
    [InlineData(13, false)]
    [InlineData(19, true)]
    public void Each_window_opens_the_sale_and_pays_once_a_day(double hour, bool inWindow)
    {
        Boot(hour: hour);
        Assert.Equal(inWindow, RewardComes());

        // On the same day a restart does not pay again, though the sale stays on as long as the
        // window is open.
        Game.Restart();
        Assert.False(RewardComes());
        Assert.Equal(inWindow, TimeManager.Instance.supersaletimechk);

        // No timer is given the sale, so its icon shows without an empty pill.
        var hud = WorldMapUI.instance;
        Assert.Equal((inWindow, false), (hud.supersaleicon.Node.ActiveInScene, hud.supersaletime.Node.ActiveInScene));

        // The first start of a day stores the day's flags, but reads those it loaded: the window paid yesterday waits a start.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Restart();
        Assert.False(RewardComes());
        Game.Restart();
        Assert.Equal(inWindow, RewardComes());
    }

    [Fact]
    public void A_window_that_did_not_pay_the_day_before_pays_at_the_first_start_of_a_day()
    {
        Boot(hour: 3);
        Assert.True(RewardComes());

        // From 3:00, 32 hours lead to 11:00 the next day. That is another window than the one that
        // paid, so the flags loaded at this start do not hold it back.
        Game.Clock.Advance(TimeSpan.FromHours(32));
        Game.Restart();
        Assert.True(RewardComes());
        Game.Restart();
        Assert.False(RewardComes());
    }

    /// <summary>Until it shows, the reward stays due.</summary>
    bool RewardComes() => Game.TryRunUntil(() => Popups.Get<DailyRewardPop>(Popups.DailyReward).IsRunning, frames: 120);
}
