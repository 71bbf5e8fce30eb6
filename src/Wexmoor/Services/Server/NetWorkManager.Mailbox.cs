using static Wexmoor.Services.Wire;

namespace Wexmoor.Services;

// The mailbox. A mail pays once, by its id: the ids of the mails that have paid and that the server has not yet confirmed
// deleting are kept in the store, so that neither a deletion that fails nor one confirmed too late pays twice or loses a gift.
public sealed partial class NetWorkManager
{
    /// <summary>The ids of the last list, and whether it held the whole mailbox.</summary>
    HashSet<string> listed = [];
    bool listedAll;

    /// <summary>
    /// Pays the new mails, and asks the server to delete every mail it shows, as well as those paid at an earlier start whose
    /// deletion was not confirmed. A mail worth nothing is deleted without pay; one whose worth cannot be read stays in the box.
    /// </summary>
    void CollectMails(Rev_mailList reply)
    {
        var mails = (reply.result ?? []).Where(mail => mail?.mailId is not null).Select(mail => mail!).ToArray();
        (listed, listedAll) = ([.. mails.Select(mail => mail.mailId!)], (reply.result?.Length ?? 0) < MailsPerPage);

        var paid = PaidMails();
        List<string> doomed = [];
        foreach (var mail in mails)
        {
            var id = mail.mailId!;
            if (!paid.Contains(id))
            {
                if (Gold(mail.item) is not { } gold)
                    continue;
                if (gold > 0)
                {
                    paid.Add(id);
                    Progress.AddGold(gold);
                }
            }
            doomed.Add(id);
        }

        // The gold and the ids that it was paid for reach the disk together.
        KeepPaidMails(paid);
        SecurityPrefs.Save();
        ShowGold();
        foreach (var id in doomed.Union(paid))
            requestDeleteMail(id);
    }

    /// <summary>Forgets a paid mail once the server has none of that id.</summary>
    void MailDeleted(string id, Rev_delMail reply)
    {
        if (!reply.success && (!listedAll || listed.Contains(id)))
            return;
        var paid = PaidMails();
        if (paid.Remove(id))
            KeepPaidMails(paid);
    }

    static HashSet<string> PaidMails()
    {
        try
        {
            return [.. Read<string[]>(SecurityPrefs.GetString(PrefKeys.PaidMails, "[]"))];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    static void KeepPaidMails(HashSet<string> paid) => SecurityPrefs.SetString(PrefKeys.PaidMails, DataManager.Serialize(paid.Order().ToArray()));

    /// <summary>Mails that come while the map is up show their gold at once.</summary>
    static void ShowGold()
    {
        if (Game.m_isTouch && !Game.loading)
            WorldMapUI.instance.GoldRefresh();
    }
}
