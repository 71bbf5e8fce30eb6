namespace Wexmoor.Services;

/// <summary>The request ids. Each is named after its server function, except <see cref="delMail"/>, which is "deleteMail".</summary>
public enum Req_Type
{
    getMailList = 2,
    delMail = 4,
    confirmCoupon = 5,
    userDataBackup = 6,
    userDataRestore = 7,
    getBannedUser = 9,
    getCurrentTime = 1234,
}
