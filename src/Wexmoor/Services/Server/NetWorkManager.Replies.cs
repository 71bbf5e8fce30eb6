/*
 * Applies the server's replies to the game. Ack_Result reads the JSON as the record that belongs
 * to the request id and passes it on to the mailbox, coupon, backup, restore or ban code. The time
 * reply comes through onResult instead, which checks it against the request still out. Two fields
 * are set when a request is sent and used here: _requestId marks the time request, and _uuid holds
 * the user whose progress is being restored.
 */
using System.Buffers.Text;
using static Wexmoor.Services.Wire;

namespace Wexmoor.Services;

// What the server's replies do to the game.
public sealed partial class NetWorkManager
{
    const string CodeBackupFailed = "1013";
    const string CodeRestoreFailed = "1023";
    /// <summary>
    /// The info value that opens the ban popup; any other value changes nothing.
    /// </summary>
    const int Banned = 0;

    static OptionPop Options => Popups.Get<OptionPop>(Popups.Options);

    /// <summary>A reply that is not the record asked for throws, and the transport counts the exchange as failed.</summary>
    public void Ack_Result(int id, string resJson)
    {
        switch ((Req_Type)id)
        {
            case Req_Type.getMailList: CollectMails(Read<Rev_mailList>(resJson)); break;
            case Req_Type.confirmCoupon: ApplyCoupon(Read<Ack_Coupon>(resJson)); break;
            case Req_Type.userDataBackup: Backup.FinishSave(Read<Ack_DataBackup>(resJson).success, CodeBackupFailed); break;
            case Req_Type.userDataRestore: ApplyRestore(Read<Ack_DataRestore>(resJson)); break;
            case Req_Type.getBannedUser: ApplyBan(Read<Ack_Ban>(resJson)); break;
        }
    }

    public void onResult(int id, string resJson)
    {
        // Once a time request has been answered or has failed, _requestId is NoRequest, and a
        // further reply is dropped here.
        if (id != _requestId)
            return;

        // Cleared before the reply is read, so that one that cannot be read still ends
        // IsAskingTime.
        _requestId = NoRequest;
        // The milliseconds count from the start of year 1, not from 1970: 86,400,000 gives
        // midnight on 2 January of year 1.
        var now = DateTime.MinValue.AddMilliseconds(Read<CurrenTime>(resJson).currentTime);
        Game.CheckServerTime(now);
        Log.Info("hour::::::::::::::::" + now.Hour);
    }

    static void ApplyCoupon(Ack_Coupon reply)
    {
        switch (reply.detail)
        {
            case CouponOutcome.Accepted:
                // Throws before any gold is set if the item's worth is unknown or not above zero.
                var gold = Gold(reply.item) is { } worth and > 0 ? worth : throw new InvalidDataException("The coupon is worth no gold.");
                if (!Popups.IsOpen(Popups.Options))
                {
                    // The player closed the options while the server was answering, so there is no closing to wait for.
                    WorldMapUI.instance.GoldSetting(gold);
                    break;
                }
                (Game.m_coupongold, Game.m_coupongoldechk) = (gold, true);
                // The amount and its flag are set before the popup moves away, since the payout
                // waits for the options to close.
                Options.Node.Get<Parent_Pop>().MoveToBottom();
                break;
            case CouponOutcome.Invalid:
                ShowInCouponBox(Texts.CouponInvalid);
                break;
            case CouponOutcome.Used:
                ShowInCouponBox(Texts.CouponUsed);
                break;
            case CouponOutcome.Expired:
                ShowInCouponBox(Texts.CouponExpired);
                break;
        }
    }

    static void ShowInCouponBox(int text) => Options.lb_InputField.Text = Texts.Get(text);

    static void ApplyBan(Ack_Ban reply)
    {
        if (reply.info == Banned)
            Popups.Open(Popups.Banned);
    }

    /// <summary>Nothing changes, not even the user id, unless the payload is sound.</summary>
    void ApplyRestore(Ack_DataRestore reply)
    {
        // The order matters: the text is checked as Base64 before it is converted, because
        // FromBase64String throws on bad input, and only a payload that decrypts and reads as
        // progress gets past this test.
        if (reply is not { success: true, detail: { } payload } || !Base64.IsValid(payload)
            || Backup.Read(Encrypt.DecryptByteArray(Convert.FromBase64String(payload))) is not { } progress)
        {
            Backup.Finish(Texts.CloudLoadFailed, CodeRestoreFailed);
            return;
        }

        // Stores the id that Req_userDataRestore was called with, so GetUUID now returns it
        // instead of the device's. The progress is adopted before the thresholds and screens are
        // refreshed, as they are to show the restored values.
        Native_Brige.SetUUID(_uuid);
        Backup.Adopt(progress);
        Game.RefreshAchievementThresholds();
        Backup.RefreshScreens();
        Backup.Finish(Texts.CloudLoaded);
    }
}
