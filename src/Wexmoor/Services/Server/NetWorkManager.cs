using System.Text;
using static Wexmoor.Services.Wire;

namespace Wexmoor.Services;

/// <summary>
/// The client of the makers' server. A request returns at once; its reply is applied on the game's thread when it comes,
/// and a request that fails changes nothing.
/// </summary>
public sealed partial class NetWorkManager : Component
{
    const int MailsPerPage = 10;
    const int NoRequest = -1;
    const string TimeRequest = "{}";

    /// <summary>The id of the time request while it is out.</summary>
    int _requestId = NoRequest;

    /// <summary>The user whose progress was asked for last.</summary>
    string _uuid = "";

    bool mailListOut;

    public NetWorkManager() => instance = this;

    public static NetWorkManager instance { get; private set; } = null!;

    /// <summary>The server's time has been asked for and has neither come nor failed.</summary>
    public bool IsAskingTime => _requestId != NoRequest;

    /// <summary>The mail list or the server's time is still to come: what the boot waits for, within its patience.</summary>
    public bool IsAsking => mailListOut || IsAskingTime;

    public void requestGetMailList()
    {
        mailListOut = true;
        Exchange(Req_Type.getMailList, new MailList { userId = Native_Brige.GetUUID(), listCount = MailsPerPage, page = 1 }, Ack_Result,
            _ => mailListOut = false);
    }

    public void requestDeleteMail(string delmailid) =>
        Exchange(Req_Type.delMail, new Del_Mail { mailId = delmailid }, (_, json) => MailDeleted(delmailid, Read<Rev_delMail>(json)));

    public void requestGetCurrentTime()
    {
        _requestId = (int)Req_Type.getCurrentTime;
        Send(Req_Type.getCurrentTime, TimeRequest, onResult, _ => _requestId = NoRequest);
    }

    /// <summary>The coupon box says what came of it: the server's word, or why there was none.</summary>
    public void Req_confirmCoupon(string coupon) =>
        Exchange(Req_Type.confirmCoupon, new Req_Coupon { coupon = coupon, userId = Native_Brige.GetUUID() }, Ack_Result, fault =>
        {
            if (fault is not null)
                ShowInCouponBox(fault.NotReached ? Texts.ServerUnreachable : Texts.ServerReplyUnreadable);
        });

    /// <param name="userId">Only for the log. The server is always asked about the current user.</param>
    public void Req_getBannedUser(string userId)
    {
        Log.Info(userId);
        Exchange(Req_Type.getBannedUser, new Req_Ban { userId = Native_Brige.GetUUID() }, Ack_Result);
    }

    public void Req_userDataBackup(string data)
    {
        if (Encrypt.EncryptByteArray(Encoding.UTF8.GetBytes(data)) is { } cipher)
            Exchange(Req_Type.userDataBackup, new Req_DataBackup { uid = Native_Brige.GetUUID(), data = Convert.ToBase64String(cipher) }, Ack_Result);
        else
            Backup.FinishSave(saved: false, CodeBackupFailed);
    }

    public void Req_userDataRestore(string uuid) => Exchange(Req_Type.userDataRestore, new Req_DataRestore { uid = _uuid = uuid }, Ack_Result);

    public static void GameQuit() => Native_Brige.Application_Quit();

    /// <summary>Writes the request as every record is written, and sends it.</summary>
    static void Exchange(Req_Type id, object request, PemTorvaneRest.PemTorvaneRestDelegate handler, Action<ExchangeFault?>? settled = null) =>
        Send(id, DataManager.Serialize(request), handler, settled);

    /// <param name="settled">Runs once the exchange is over, with its fault if it failed.</param>
    static void Send(Req_Type id, string json, PemTorvaneRest.PemTorvaneRestDelegate handler, Action<ExchangeFault?>? settled)
    {
        if (PemTorvaneRest.HasServer)
        {
            PemTorvaneRest.Instance.post((int)id, id == Req_Type.delMail ? "deleteMail" : id.ToString(), json, handler, settled);
            return;
        }
        Backup.HideOverlay();
        settled?.Invoke(new(ExchangeFault.Kind.Unreachable, "no server is set"));
    }
}
