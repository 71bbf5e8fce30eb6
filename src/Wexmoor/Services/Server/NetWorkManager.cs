using System.Text;
using static Wexmoor.Services.Wire;

namespace Wexmoor.Services;

/// <summary>The client of the makers' server. Each request has been answered and applied, or has failed, when it returns.</summary>
public sealed partial class NetWorkManager : Component
{
    const int MailsPerPage = 10;
    const int NoRequest = -1;

    /// <summary>The id of the time request while it is out.</summary>
    int _requestId = NoRequest;

    /// <summary>The user whose progress was asked for last.</summary>
    string _uuid = "";

    bool mailDeleted;

    public NetWorkManager() => instance = this;

    public static NetWorkManager instance { get; private set; } = null!;

    public void requestGetMailList() =>
        Exchange(Req_Type.getMailList, new MailList(Native_Brige.GetUUID(), MailsPerPage, page: 1), Ack_Result);

    /// <returns>Whether the server confirmed the deletion.</returns>
    public bool requestDeleteMail(string delmailid) => Exchange(Req_Type.delMail, new Del_Mail(delmailid), Ack_Result) && mailDeleted;

    public void requestGetCurrentTime()
    {
        _requestId = (int)Req_Type.getCurrentTime;
        Exchange(Req_Type.getCurrentTime, new(), onResult);
        _requestId = NoRequest;
    }

    public void Req_confirmCoupon(string coupon)
    {
        if (!Exchange(Req_Type.confirmCoupon, new Req_Coupon(coupon, Native_Brige.GetUUID()), Ack_Result))
            ShowInCouponBox(Texts.ServerUnreachable);
    }

    /// <param name="userId">Only for the log. The server is always asked about the current user.</param>
    public void Req_getBannedUser(string userId)
    {
        Log.Info(userId);
        Exchange(Req_Type.getBannedUser, new Req_Ban(Native_Brige.GetUUID()), Ack_Result);
    }

    public void Req_userDataBackup(string data)
    {
        if (Encrypt.EncryptByteArray(Encoding.UTF8.GetBytes(data)) is { } cipher)
            Exchange(Req_Type.userDataBackup, new Req_DataBackup(Native_Brige.GetUUID(), Convert.ToBase64String(cipher)), Ack_Result);
        else
            Backup.FinishSave(saved: false, CodeBackupFailed);
    }

    public void Req_userDataRestore(string uuid) => Exchange(Req_Type.userDataRestore, new Req_DataRestore(_uuid = uuid), Ack_Result);

    public static void GameQuit() => Native_Brige.Application_Quit();

    /// <summary>However the exchange ends, the handler is no longer subscribed after it.</summary>
    /// <returns>Whether a sound reply came and was applied.</returns>
    static bool Exchange(Req_Type id, object request, PemTorvaneRest.PemTorvaneRestDelegate handler)
    {
        if (!PemTorvaneRest.HasServer)
        {
            Backup.HideOverlay();
            return false;
        }

        var transport = PemTorvaneRest.Instance;
        transport.OnTorvaneResponse += handler;
        var applied = transport.post((int)id, id == Req_Type.delMail ? "deleteMail" : id.ToString(), Write(request));
        transport.OnTorvaneResponse -= handler;
        return applied;
    }
}
