using System.Net;

namespace Wexmoor.Tests.Services;

/// <summary>The game against the stand-in server, over real HTTPS on loopback.</summary>
public sealed class ServerTests : ServicesTest
{
    const string Phrase = "shared key";

    readonly FakeClock serverClock = new();
    readonly MakersServer server;
    readonly LoopbackServer listener;

    /// <summary>What some functions answer in place of the server.</summary>
    readonly Dictionary<string, string> canned = [];
    Func<string, LoopbackServer.Reply>? misbehave;

    public ServerTests()
    {
        server = new MakersServer(Phrase, serverClock);
        listener = new LoopbackServer(port: 0, body => misbehave?.Invoke(body)
            ?? (canned.TryGetValue(MakersServer.FieldsOf(body)["function"], out var json) ? Sealed(json) : server.Answer(body)));
    }

    public override void Dispose()
    {
        base.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void A_mail_pays_once_when_its_deletion_is_confirmed_and_bad_mails_block_nothing()
    {
        server.Mails.AddRange(new("a", item: "lots"), new("b", item: "-5"), new("c", item: "100"), new("d", item: 200));
        canned["deleteMail"] = """{"success":false}""";
        BootOnline();
        Assert.Equal(StartingGold, StoredGold);

        canned.Clear();
        Game.Restart();
        Game.Restart();
        Assert.Equal(StartingGold + 300, StoredGold);
        Assert.Equal(["a", "b"], server.Mails.Select(mail => mail.mailId));

        server.SendGift(int.MaxValue);
        Game.Restart();
        Assert.Equal(int.MaxValue, StoredGold);
    }

    [Fact]
    public void Requests_go_out_in_the_known_form()
    {
        List<string> sent = [];
        misbehave = body =>
        {
            var message = MakersServer.FieldsOf(body)["data"];
            sent.Add(body.Replace(message, PemCrypt.AESDecrypt256(message, Phrase).TrimEnd('\0')));
            return server.Answer(body);
        };
        server.Mails.Add(new("m1", item: "5"));

        BootOnline();

        Assert.Equal(
        [
            """serviceName=wexmoor&function=getMailList&data={"userId":"ID","listCount":10,"page":1}&length=69""",
            """serviceName=wexmoor&function=deleteMail&data={"mailId":"m1"}&length=15""",
            """serviceName=wexmoor&function=getCurrentTime&data={}&length=2""",
            """serviceName=wexmoor&function=getBannedUser&data={"userId":"ID"}&length=45""",
        ], sent.Select(body => body.Replace(Native_Brige.GetUUID(), "ID")));
    }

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

        Open(Popups.Options);
        ExpectRefusal("선물", Texts.CouponUsed);
        ExpectRefusal("OLD", Texts.CouponExpired);
        ExpectRefusal("GUESS", Texts.CouponInvalid);
        canned["confirmCoupon"] = """{"success":true,"item":"500"}""";
        ExpectRefusal("NO DETAIL", Texts.ServerUnreachable);
        GameSettings.Current.Server.Url = "";
        ExpectRefusal("NO SERVER", Texts.ServerUnreachable);

        static void ExpectRefusal(string coupon, int text)
        {
            NetWorkManager.instance.Req_confirmCoupon(coupon);
            Assert.Equal(Texts.Get(text), Popups.Get<OptionPop>(Popups.Options).lb_InputField.Text);
            Assert.False(GameManager.Instance.m_coupongoldechk);
        }
    }

    [Fact]
    public void Only_a_reply_that_says_so_bans_the_player()
    {
        canned["getBannedUser"] = """{"success":true}""";
        BootOnline();
        Assert.False(Popups.IsOpen(Popups.Banned));

        canned.Clear();
        Game.Restart();
        Assert.False(Popups.IsOpen(Popups.Banned));

        server.Banned.Add(Native_Brige.GetUUID());
        Game.Restart();
        Assert.True(Popups.IsOpen(Popups.Banned));
    }

    [Fact]
    public void A_restore_brings_progress_and_user_id_and_a_bad_one_changes_neither()
    {
        BootOnline();
        var owner = Native_Brige.GetUUID();
        NetWorkManager.instance.Req_userDataBackup(DataManager.Serialize(Progress));
        ExpectNotice(Texts.CloudSaved);
        Native_Brige.SetUUID("newcomer");
        Progress.AddGold(-4000);

        var notProgress = Convert.ToBase64String(Encrypt.EncryptByteArray("[1]"u8.ToArray())!);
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
        serverClock.Now = new DateTimeOffset(2026, 3, 10 + daysApart, hour, 0, 0, TimeSpan.Zero);
        BootOnline(hour);
        Game.AwaitPopup(Popups.DailyReward);

        Game.Restart();
        Assert.False(Game.TryRunUntil(() => Popups.IsOpen(Popups.DailyReward), frames: 120));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("untrusted")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("wrong tag")]
    [InlineData("error status")]
    public void A_broken_server_costs_nothing_and_leaves_the_next_exchange_sound(string fault)
    {
        using var released = new ManualResetEventSlim();
        server.SendGift(100);
        misbehave = body => fault switch
        {
            "garbage" => new("<html>Welcome to our hotspot</html>"),
            "empty" => new(""),
            "wrong tag" => new(PemCrypt.AESEncrypt256("""{"info":0,"success":true,"result":[{"mailId":"x","item":"9"}]}""", "another key")),
            "error status" => Sealed("""{"info":0}""") with { Status = HttpStatusCode.InternalServerError },

            // Only the mail list, since each request that is left waiting takes three seconds.
            "silent" when body.Contains("getMailList") && released.Wait(TimeSpan.FromSeconds(20)) => new(""),
            _ => server.Answer(body),
        };
        Boot(settings => settings.Server = new()
        {
            Url = fault == "down" ? "https://127.0.0.1:1" : listener.Url,
            Key = Phrase,
            TrustedRoot = fault == "untrusted" ? "" : listener.CertificateFile,
        });
        released.Set();

        Assert.Contains(Game.Logged, entry => entry.Line == "서버나 인터넷에 문제가 있습니다.");
        Assert.Equal((StartingGold, 12, null), (StoredGold, Progress.CurrentStage, HeadlessGame.TopPopup));
        Game.EnterStage(12);

        if (fault == "untrusted")
            return;
        (misbehave, GameSettings.Current.Server.Url) = (null, listener.Url);
        NetWorkManager.instance.requestGetMailList();
        Assert.Equal(StartingGold + 100, StoredGold);
    }

    static LoopbackServer.Reply Sealed(string json) => new(PemCrypt.AESEncrypt256(json, Phrase));

    void BootOnline(int hour = 9) =>
        Boot(settings => settings.Server = new() { Url = listener.Url, Key = Phrase, TrustedRoot = listener.CertificateFile }, hour);
}
