/*
 * Boots the headless game against an HTTPS server inside the test process, then checks what mails,
 * coupons, bans, restores and hot times do to stored gold and open popups. A request body reaches
 * the listener's callback, which asks misbehave, then canned, then the MakersServer. Tests
 * therefore change the server's conduct by setting those fields, even while the game runs. With
 * Background.Lockstep on, a Game.Step carries an exchange to its end; tests that switch it off
 * hold replies with Held and let them go through released.
 */
using System.Net;
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Services;

/// <summary>The game against the stand-in server, over real HTTPS on loopback.</summary>
public sealed class ServerTests : ServicesTest
{
    /// <summary>
    /// Both ends must use the same key: it goes to the server, into the game's settings at boot and
    /// into Sealed.
    /// </summary>
    const string Phrase = "shared key";

    /// <summary>
    /// Set apart from the game's own clock, so that a test can make the two disagree on the date.
    /// </summary>
    readonly FakeClock serverClock = new();
    readonly MakersServer server;
    readonly LoopbackServer listener;

    /// <summary>Keeps the requests that the tests hold back from being answered; set at the end, so no thread stays behind.</summary>
    readonly ManualResetEventSlim released = new();

    /// <summary>What some functions answer in place of the server.</summary>
    readonly Dictionary<string, string> canned = [];
    /// <summary>
    /// Gets the raw body before anything else does. While it is null, or when it returns null, the
    /// request falls through to canned and then to the server.
    /// </summary>
    Func<string, LoopbackServer.Reply>? misbehave;

    public ServerTests()
    {
        // Port 0 lets the system choose a free port, so tests take the address from listener.Url.
        // Canned answers are plain JSON, looked up by the request's function field and encrypted
        // here.
        server = new MakersServer(Phrase, serverClock);
        listener = new LoopbackServer(port: 0, body => misbehave?.Invoke(body)
            ?? (canned.TryGetValue(MakersServer.FieldsOf(body)["function"], out var json) ? Sealed(json) : server.Answer(body)));
    }

    /// <summary>
    /// The ids of mails already paid but not yet confirmed as deleted. A store without the entry
    /// reads as an empty list.
    /// </summary>
    static IEnumerable<string> PaidMails => Wire.Read<string[]>(SecurityPrefs.GetString(PrefKeys.PaidMails, "[]"));

    public override void Dispose()
    {
        // Comes first, since a callback still waiting in Held would otherwise sit out its
        // patience. The event itself is disposed last, because callbacks of the listener use it.
        released.Set();
        base.Dispose();
        listener.Dispose();
        released.Dispose();
    }

    [Fact]
    public void A_mail_pays_once_by_its_id_and_one_worth_nothing_goes_without_pay()
    {
        // Only "c" and "d" have a positive amount, one as text and one as a number: 100 + 200 =
        // 300.
        server.Mails.AddRange(new("a", item: "lots"), new("b", item: "-5"), new("c", item: "100"), new("d", item: 200), new("e", item: "0"));
        canned["deleteMail"] = """{"success":false}""";
        BootOnline();
        Game.Step();
        Assert.Equal(StartingGold + 300, StoredGold);
        Assert.Equal(["c", "d"], PaidMails);

        // The server kept them all, and shows them again: the paid ones do not pay twice, and this time they go.
        canned.Clear();
        // With canned empty the deletions reach the server. "b" and "e" go unpaid, "c" and "d" go
        // without a second payment, and "a", whose item is no number, stays.
        Game.Restart();
        Game.Step();
        Assert.Equal(StartingGold + 300, StoredGold);
        Assert.Equal(["a"], server.Mails.Select(mail => mail.mailId));
        Assert.Empty(PaidMails);

        // Added to the gold already there this would overflow an int, so the sum has to stop at
        // int.MaxValue.
        server.SendGift(int.MaxValue);
        Game.Restart();
        Game.Step();
        Assert.Equal(int.MaxValue, StoredGold);
    }

    /// <summary>The progress is kept in the real file, and a crash after the first boot loses whatever was not written.</summary>
    [Fact]
    public void A_deletion_answered_too_late_keeps_the_gift_and_is_asked_again_at_the_next_start()
    {
        server.SendGift(100);
        // The argument of Held is worked out before the wait, so the server has already deleted
        // the mail when the game gives up on the answer. That is why Mails is empty while
        // PaidMails still has the id.
        misbehave = body => MakersServer.FieldsOf(body)["function"] == "deleteMail" ? Held(server.Answer(body)) : server.Answer(body);
        Game = HeadlessGame.Start(prepare: game =>
        {
            Directory.CreateDirectory(game.DataFolder);
            Host.Preferences = new FilePreferences(game.DataFolder);
            GameSettings.Current.Server = new() { Url = listener.Url, Key = Phrase, TrustedRoot = listener.CertificateFile };
        });
        Game.Step();
        Assert.Contains(Game.Logged, entry => entry.Line.StartsWith("deleteMail failed: time-out", StringComparison.Ordinal));
        Assert.Empty(server.Mails);
        Assert.Single(PaidMails);

        // A new object on the same folder knows only what reached the disk. The gold there is the
        // gift's 100 alone; StartingGold joins it at the next start, which must add to the gift
        // and not overwrite it.
        Host.Preferences = new FilePreferences(Game.DataFolder);
        Assert.Equal(100, StoredGold);
        Assert.Single(PaidMails);

        misbehave = null;
        Game.Restart();
        Game.Step();
        Assert.Equal(StartingGold + 100, StoredGold);
        Assert.Empty(PaidMails);
    }

    /// <summary>
    /// The length field counts the data before encryption, with the real user id in it:
    /// {"userId":"ID"} has 15 characters, and an id of 32 in place of "ID" makes 45. For the
    /// comparison, positions 0 and 1 both sort as 1 and then by text, which puts getCurrentTime
    /// before getMailList; later requests keep their order of arrival.
    /// </summary>
    [Fact]
    public void Requests_go_out_as_every_record_is_written()
    {
        List<string> sent = [];
        misbehave = body =>
        {
            // Puts the decrypted text in place of the encrypted field, without its trailing zero
            // characters, so that the expected lines can be written in plain JSON.
            var message = MakersServer.FieldsOf(body)["data"];
            // Requests that go out together can be answered at the same time, and a List does not
            // stand concurrent writes.
            lock (sent)
                sent.Add(body.Replace(message, PemCrypt.AESDecrypt256(message, Phrase).TrimEnd('\0')));
            return server.Answer(body);
        };
        // A mail that pays is what makes the game send deleteMail.
        server.Mails.Add(new("m1", item: "5"));

        BootOnline();
        // The ban check goes out in the boot's last frame; a frame waits for it, so that the coupon cannot overtake it.
        Game.Step();
        NetWorkManager.instance.Req_confirmCoupon("AB+C<선물>");
        Game.Step();

        // The first two go out together, and may come in either order.
        Assert.Equal(
        [
            """serviceName=wexmoor&function=getCurrentTime&data={}&length=2""",
            """serviceName=wexmoor&function=getMailList&data={"userId":"ID","listCount":10,"page":1}&length=69""",
            """serviceName=wexmoor&function=deleteMail&data={"mailId":"m1"}&length=15""",
            """serviceName=wexmoor&function=getBannedUser&data={"userId":"ID"}&length=45""",
            """serviceName=wexmoor&function=confirmCoupon&data={"coupon":"AB+C\u003C\uC120\uBB3C>","userId":"ID"}&length=80""",
        ], sent.Select(body => body.Replace(Native_Brige.GetUUID(), "ID")).Index().OrderBy(body => (Math.Max(body.Index, 1), body.Item))
            .Select(body => body.Item));
    }

    /// <summary>
    /// A coupon entered with 0 counts as expired, and one that is not in the list as invalid.
    /// </summary>
    [Fact]
    public void A_coupon_pays_when_the_options_have_closed_and_each_refusal_is_named()
    {
        (server.Coupons["선물"], server.Coupons["OLD"]) = (500, 0);
        BootOnline();
        Open(Popups.Options);
        Game.Tap(ControlNames.Ticket);
        Game.Type("선물");
        Game.Tap(ControlNames.Redeem);
        Assert.Equal(StartingGold, StoredGold);
        Game.RunUntil(() => !Popups.IsOpen(Popups.Options));
        Assert.Equal(StartingGold + 500, StoredGold);

        // The player need not wait for the answer.
        (server.Coupons["LATE"], Background.Lockstep) = (300, false);
        // With Lockstep off, frames go on while the reply is held, so the options can be closed
        // before the answer is there.
        misbehave = body => Held(server.Answer(body), patience: TimeSpan.FromSeconds(20));
        Open(Popups.Options);
        NetWorkManager.instance.Req_confirmCoupon("LATE");
        Game.Press(Key.Escape);
        Game.RunUntil(() => !Popups.IsOpen(Popups.Options));
        (misbehave, Background.Lockstep) = (null, true);
        // The event stays set from here on, so a later Held in this test would not wait. The gold
        // is now 500 + 300 above the start.
        released.Set();
        Game.Step();
        Assert.Equal(StartingGold + 800, StoredGold);

        Open(Popups.Options);
        // The popup stays open for all the refusals below, because each is read from its input
        // field.
        ExpectRefusal("선물", Texts.CouponUsed);
        ExpectRefusal("OLD", Texts.CouponExpired);
        ExpectRefusal("GUESS", Texts.CouponInvalid);
        foreach (var worthless in (string[])["""{"success":true}""", """{"success":true,"item":"0"}""", """{"detail":0,"item":"-500"}"""])
        {
            canned["confirmCoupon"] = worthless;
            ExpectRefusal("WORTHLESS", Texts.ServerReplyUnreadable);
        }
        // misbehave goes before canned, so the answer still canned for confirmCoupon is not used
        // here.
        misbehave = _ => new("", HttpStatusCode.ServiceUnavailable);
        ExpectRefusal("BUSY", Texts.ServerReplyUnreadable);
        GameSettings.Current.Server.Url = "https://127.0.0.1:1";
        ExpectRefusal("DOWN", Texts.ServerUnreachable);
        GameSettings.Current.Server.Url = "";
        ExpectRefusal("NO SERVER", Texts.ServerUnreachable);

        void ExpectRefusal(string coupon, int text)
        {
            NetWorkManager.instance.Req_confirmCoupon(coupon);
            Game.Step();
            Assert.Equal(Texts.Get(text), Popups.Get<OptionPop>(Popups.Options).lb_InputField.Text);
            Assert.False(GameManager.Instance.m_coupongoldechk);
        }
    }

    [Fact]
    public void Only_a_reply_that_says_so_bans_the_player()
    {
        canned["getBannedUser"] = """{"success":true}""";
        BootOnline();
        Game.Step();
        Assert.False(Popups.IsOpen(Popups.Banned));

        canned.Clear();
        Game.Restart();
        Game.Step();
        Assert.False(Popups.IsOpen(Popups.Banned));

        server.Banned.Add(Native_Brige.GetUUID());
        Game.Restart();
        Game.AwaitPopup(Popups.Banned, frames: 30);
    }

    [Fact]
    public void A_restore_brings_progress_and_user_id_and_a_bad_one_changes_neither()
    {
        BootOnline();
        var owner = Native_Brige.GetUUID();
        NetWorkManager.instance.Req_userDataBackup(DataManager.Serialize(Progress));
        ExpectNotice(Texts.CloudSaved);
        // The backup was saved under the owner's id with StartingGold. A new id and 4000 less
        // gold, which leaves 1000, make it visible if a restore changes either.
        Native_Brige.SetUUID("newcomer");
        Progress.AddGold(-4000);

        // Correctly encrypted and encoded, but a JSON list, so it can fail only when it is read as
        // progress.
        var notProgress = Convert.ToBase64String(Encrypt.EncryptByteArray("[1]"u8.ToArray())!);
        // The payloads get further one by one: nothing at all, text that does not decode, three
        // bytes that are no encrypted block, and sound encryption around the wrong content.
        foreach (var payload in (string?[])[null, "not Base64!", "AAAA", notProgress])
        {
            canned["userDataRestore"] = Wire.Write(new Wire.Ack_DataRestore(success: true, detail: payload));
            NetWorkManager.instance.Req_userDataRestore(owner);
            ExpectNotice(Texts.CloudLoadFailed, "1023");
            Assert.Equal(("newcomer", 1000), (Native_Brige.GetUUID(), StoredGold));
        }

        canned.Clear();
        NetWorkManager.instance.Req_userDataRestore(owner);
        ExpectNotice(Texts.CloudLoaded);
        Assert.Equal((owner, StartingGold), (Native_Brige.GetUUID(), StoredGold));
    }

    /// <summary>At 3:00 both clocks find a window, at 13:00 only the server's; a day apart they disagree on the date.</summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(13, 0)]
    [InlineData(3, 1)]
    public void A_hot_time_that_the_server_finds_pays_once(int hour, int daysApart)
    {
        // Boot always puts the game's clock on 10 March, so a daysApart of 1 sets the server on
        // the 11th.
        serverClock.Now = new DateTimeOffset(2026, 3, 10 + daysApart, hour, 0, 0, TimeSpan.Zero);
        BootOnline(hour);
        Game.AwaitPopup(Popups.DailyReward);

        Game.Restart();
        Assert.False(Game.TryRunUntil(() => Popups.IsOpen(Popups.DailyReward), frames: 120));
    }

    /// <summary>
    /// The reward is stored as paid when the reply comes, and as due until it has opened, so a restart before then keeps it;
    /// once it has opened, a restart does not bring it again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_hot_time_that_the_server_tells_of_after_the_boot_opens_its_reward_as_soon_as_the_map_is_free(bool shopOpen, bool restarted)
    {
        serverClock.Now = new DateTimeOffset(2026, 3, 10, 13, 0, 0, TimeSpan.Zero);
        // Only the time request is held, so the boot ends on the map before the game has heard of
        // the hot time.
        misbehave = body => body.Contains("getCurrentTime") ? Held(server.Answer(body), TimeSpan.FromSeconds(20)) : server.Answer(body);
        Boot(settings =>
        {
            Background.Lockstep = false;
            settings.Server = new() { Url = listener.Url, Key = Phrase, TrustedRoot = listener.CertificateFile };
        }, hour: 13);
        Game.Run(1);
        Assert.Null(HeadlessGame.TopPopup);
        if (shopOpen)
        {
            Game.Tap(WorldMapUI.instance.goldplus);
            Game.AwaitPopup(Popups.Shop);
        }

        Background.Lockstep = true;
        released.Set();
        if (shopOpen)
        {
            // The open shop keeps the reward from showing, yet the flag is already set. Escape or
            // a restart then frees the map.
            Assert.False(Game.TryRunUntil(() => Popups.IsOpen(Popups.DailyReward), frames: 60));
            Assert.True(Progress.HotTimeHour2);
            if (restarted)
                Game.Restart();
            else
                Game.Press(Key.Escape);
        }
        Game.AwaitPopup(Popups.DailyReward, frames: 90);

        Game.Restart();
        Assert.False(Game.TryRunUntil(() => Popups.IsOpen(Popups.DailyReward), frames: 120));
    }

    /// <summary>Each fault has the line that every failure writes, and one that names the request and the reason.</summary>
    [Theory]
    [InlineData("down", "unreachable")]
    [InlineData("silent", "time-out")]
    [InlineData("trickling", "time-out")]
    [InlineData("untrusted", "refused")]
    [InlineData("error status", "refused")]
    [InlineData("garbage", "unreadable reply")]
    [InlineData("empty", "unreadable reply")]
    [InlineData("not a mail list", "unreadable reply")]
    [InlineData("wrong tag", "wrong key")]
    public void A_broken_server_costs_nothing_says_why_and_leaves_the_next_exchange_sound(string fault, string reason)
    {
        server.SendGift(100);
        // Only the mail list is spoiled here. "down", "trickling" and "untrusted" get the ordinary
        // answer, since their fault lies in the address, the pace or the certificate.
        misbehave = body => !body.Contains("getMailList") ? server.Answer(body) : fault switch
        {
            "garbage" => new("<html>Welcome to our hotspot</html>"),
            "empty" => new(""),
            "not a mail list" => Sealed("""{"result":5}"""),
            "wrong tag" => new(PemCrypt.AESEncrypt256("""{"result":[{"mailId":"x","item":"9"}]}""", "another key")),
            "error status" => Sealed("""{"result":[]}""") with { Status = HttpStatusCode.InternalServerError },
            "silent" => Held(new("")),
            _ => server.Answer(body),
        };
        listener.Trickle = fault == "trickling" ? TimeSpan.FromSeconds(0.05) : TimeSpan.Zero;
        Boot(settings => settings.Server = new()
        {
            Url = fault == "down" ? "https://127.0.0.1:1" : listener.Url,
            Key = Phrase,
            TrustedRoot = fault == "untrusted" ? "" : listener.CertificateFile,
        });
        Game.Step();

        // Takes the entry right after the first general failure line, so the two must be logged in
        // succession and the first failure must be that of getMailList.
        var failure = Game.Logged.SkipWhile(entry => entry.Line != PemTorvaneRest.FailureLine).Skip(1).First();
        Assert.StartsWith($"getMailList failed: {reason} (", failure.Line);
        Assert.Equal((StartingGold, 12, null), (StoredGold, Progress.CurrentStage, HeadlessGame.TopPopup));
        Game.EnterStage(12);

        // The certificate setting is not restored below, so this case would be refused again.
        if (fault == "untrusted")
            return;
        (misbehave, listener.Trickle, GameSettings.Current.Server.Url) = (null, TimeSpan.Zero, listener.Url);
        // The failed exchange left the gift on the server, so asking again pays it.
        NetWorkManager.instance.requestGetMailList();
        Game.Step();
        Assert.Equal(StartingGold + 100, StoredGold);
    }

    [Fact]
    public void A_failure_of_the_games_own_code_in_a_handler_is_not_taken_for_the_servers()
    {
        BootOnline();
        // The handler runs in a later frame and not inside post, so its exception has to come out
        // of Game.Step.
        PemTorvaneRest.Instance.post((int)Req_Type.getBannedUser, "getBannedUser", "{}", (_, _) => throw new InvalidOperationException("a bug"));
        Assert.Throws<InvalidOperationException>(() => Game.Step());
    }

    [Fact]
    public void No_frame_waits_on_a_silent_server_and_what_it_says_later_pays_on_the_map()
    {
        server.SendGift(100);
        misbehave = body => Held(server.Answer(body), patience: TimeSpan.FromSeconds(20));
        Boot(settings =>
        {
            Background.Lockstep = false;
            settings.Server = new() { Url = listener.Url, Key = Phrase, TrustedRoot = listener.CertificateFile };
        });

        // Ten frames of boot, and three seconds of waiting, while the title goes on.
        Assert.InRange(Time.Frame, 3 * Time.FramesPerSecond, (3 * Time.FramesPerSecond) + 12);
        Assert.Equal(GAMESTATE.WorldMap, CurrentScreen);
        Assert.Equal(StartingGold, StoredGold);

        // Until now the map has shown the gold without the gift. The late reply must change both
        // the store and the label on the map.
        released.Set();
        Background.Lockstep = true;
        Game.Step();
        Assert.Equal(StartingGold + 100, StoredGold);
        Assert.Equal($"{StartingGold + 100}", WorldMapUI.instance.MyGold.Text);
    }

    static LoopbackServer.Reply Sealed(string json) => new(PemCrypt.AESEncrypt256(json, Phrase));

    /// <summary>Holds the reply back until the test ends or the patience runs out, so that the game gives up on it first.</summary>
    LoopbackServer.Reply Held(LoopbackServer.Reply reply, TimeSpan? patience = null)
    {
        // By default this outlasts the game's own patience by two seconds, so the game reports a
        // time-out. Tests that call released.Set themselves pass a longer wait.
        released.Wait(patience ?? PemTorvaneRest.Patience + TimeSpan.FromSeconds(2));
        return reply;
    }

    /// <summary>
    /// The hour goes to the game's clock only; serverClock has to be set separately.
    /// </summary>
    void BootOnline(int hour = 9) =>
        Boot(settings => settings.Server = new() { Url = listener.Url, Key = Phrase, TrustedRoot = listener.CertificateFile }, hour);
}
