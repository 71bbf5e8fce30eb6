using System.Text;
using static Wexmoor.Services.Wire;

namespace Wexmoor.Services;

/// <summary>The client of the makers' server. Each request has been answered and applied, or has failed, when it returns.</summary>
public sealed partial class NetWorkManager : Component
{
    const int MailsPerPage = 10;

    public NetWorkManager() => instance = this;

    public static NetWorkManager instance { get; private set; } = null!;

    public void requestGetMailList() =>
        Exchange<Rev_mailList>(Req_Type.getMailList, new MailList(Native_Brige.GetUUID(), MailsPerPage, page: 1), CollectMails);

    /// <returns>Whether the server confirmed the deletion.</returns>
    public bool requestDeleteMail(string delmailid)
    {
        var deleted = false;
        Exchange<Rev_delMail>(Req_Type.delMail, new Del_Mail(delmailid), reply => deleted = reply.success);
        return deleted;
    }

    public void requestGetCurrentTime() => Exchange<CurrenTime>(Req_Type.getCurrentTime, new(), ApplyServerTime);

    public void Req_confirmCoupon(string coupon)
    {
        if (!Exchange<Ack_Coupon>(Req_Type.confirmCoupon, new Req_Coupon(coupon, Native_Brige.GetUUID()), ApplyCoupon))
            ShowInCouponBox(Texts.ServerUnreachable);
    }

    /// <param name="userId">Only for the log. The server is always asked about the current user.</param>
    public void Req_getBannedUser(string userId)
    {
        Log.Info(userId);
        Exchange<Ack_Ban>(Req_Type.getBannedUser, new Req_Ban(Native_Brige.GetUUID()), ApplyBan);
    }

    public void Req_userDataBackup(string data)
    {
        if (Encrypt.EncryptByteArray(Encoding.UTF8.GetBytes(data)) is { } cipher)
            Exchange<Ack_DataBackup>(Req_Type.userDataBackup, new Req_DataBackup(Native_Brige.GetUUID(), Convert.ToBase64String(cipher)),
                reply => Backup.FinishSave(reply.success, CodeBackupFailed));
        else
            Backup.FinishSave(saved: false, CodeBackupFailed);
    }

    public void Req_userDataRestore(string uuid) =>
        Exchange<Ack_DataRestore>(Req_Type.userDataRestore, new Req_DataRestore(uuid), reply => ApplyRestore(uuid, reply));

    public void GameQuit() => Native_Brige.Application_Quit();

    /// <returns>Whether a sound reply came and was applied.</returns>
    static bool Exchange<TReply>(Req_Type id, object request, Action<TReply> apply)
    {
        if (!PemTorvaneRest.HasServer)
        {
            Backup.HideOverlay();
            return false;
        }

        var transport = PemTorvaneRest.Instance;
        transport.OnTorvaneResponse += Ack_Result;
        var applied = transport.post((int)id, id == Req_Type.delMail ? "deleteMail" : id.ToString(), Write(request));
        transport.OnTorvaneResponse -= Ack_Result;
        return applied;

        // Applying the mail list sends further requests, whose replies pass by here too.
        void Ack_Result(int repliedId, string resJson)
        {
            if (repliedId == (int)id)
                apply(Read<TReply>(resJson));
        }
    }
}
