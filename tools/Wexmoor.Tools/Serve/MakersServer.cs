/*
 * Answers encrypted requests from memory. Answer splits the body into fields, decrypts and checks
 * the data, lets Call pick the function by name, and encrypts what it returns. Its signature is
 * the one that LoopbackServer takes for its answers. Mails, Coupons and Banned are open for a host
 * to fill, while backups and redeemed change through requests alone.
 */
using System.Net;
using System.Text.Json;
using static Wexmoor.Services.Wire;

namespace Wexmoor.Tools;

/// <summary>The seven functions of the makers' server. It remembers what it is told for as long as it runs.</summary>
public sealed class MakersServer(string key, TimeProvider clock)
{
    /// <summary>
    /// Held for the whole of Call, so requests that arrive together use the collections one at a
    /// time.
    /// </summary>
    readonly Lock gate = new();
    readonly Dictionary<string, string> backups = [];
    readonly HashSet<(string Coupon, string User)> redeemed = [];

    /// <summary>One mailbox, for whoever asks first.</summary>
    public List<Rev_Mail> Mails { get; } = [];

    /// <summary>The gold of each coupon, which a user can redeem once. A coupon worth nothing has expired.</summary>
    public Dictionary<string, int> Coupons { get; } = [];

    public HashSet<string> Banned { get; } = [];

    /// <summary>The fields of a request. Their values are not percent-escaped.</summary>
    public static Dictionary<string, string> FieldsOf(string body) =>
        body.Split('&').Select(field => field.Split('=', 2)).DistinctBy(pair => pair[0]).ToDictionary(pair => pair[0], pair => pair[^1]);

    public void SendGift(int gold) => Mails.Add(new(Guid.NewGuid().ToString("N"), "A gift for you", "Wick", "N", gold.ToString()));

    public LoopbackServer.Reply Answer(string body)
    {
        try
        {
            var fields = FieldsOf(body);
            var json = PemCrypt.AESDecrypt256(fields["data"], key).TrimEnd('\0');
            // The length is counted in characters of the decrypted text, after trailing NULs are
            // trimmed; a mismatch gets 403.
            if (fields["serviceName"] != PemTorvaneRest.serviceName || json == "" || fields["length"] != json.Length.ToString())
                return new("", HttpStatusCode.Forbidden);

            lock (gate)
                return new(PemCrypt.AESEncrypt256(Write(Call(fields["function"], json)), key));
        }
        catch (Exception error) when (error is KeyNotFoundException or ArgumentException or FormatException or JsonException)
        {
            // A missing field, an unknown function or malformed JSON ends here as 400.
            return new("", HttpStatusCode.BadRequest);
        }
    }

    /// <summary>
    /// Two answers are easy to misread: info is 0 for a banned user and 1 for others, and the time
    /// is in milliseconds since the year 1, not 1970.
    /// </summary>
    object Call(string function, string json) => function switch
    {
        "getMailList" => ListMails(Read<MailList>(json)),
        "deleteMail" => DeleteMail(Read<Del_Mail>(json)),
        "confirmCoupon" => Redeem(Read<Req_Coupon>(json)),
        "userDataBackup" => Keep(Read<Req_DataBackup>(json)),
        "userDataRestore" => new Ack_DataRestore(backups.TryGetValue(Read<Req_DataRestore>(json).uid, out var data), detail: data),
        "getBannedUser" => new Ack_Ban(info: Banned.Contains(Read<Req_Ban>(json).userId) ? 0 : 1, success: true),
        "getCurrentTime" => new CurrenTime(clock.GetUtcNow().UtcTicks / TimeSpan.TicksPerMillisecond),
        _ => throw new KeyNotFoundException(function),
    };

    /// <summary>
    /// Pages count from 1: page 2 with a listCount of 10 skips 10 mails.
    /// </summary>
    Rev_mailList ListMails(MailList request) => new([.. Mails.Skip((request.page - 1) * request.listCount).Take(request.listCount)]);

    Rev_delMail DeleteMail(Del_Mail request) => new(Mails.RemoveAll(mail => mail.mailId == request.mailId) > 0);

    Ack_Coupon Redeem(Req_Coupon request)
    {
        if (!Coupons.TryGetValue(request.coupon, out var gold))
            return new(CouponOutcome.Invalid);
        if (gold <= 0)
            return new(CouponOutcome.Expired);
        // Add is false when the pair is already in the set, so check and record are one step;
        // another user can still redeem the coupon.
        return redeemed.Add((request.coupon, request.userId))
            ? new(CouponOutcome.Accepted, success: true, gold.ToString())
            : new(CouponOutcome.Used);
    }

    Ack_DataBackup Keep(Req_DataBackup request)
    {
        // A later backup under the same uid replaces the earlier one.
        backups[request.uid] = request.data;
        return new(success: true);
    }
}
