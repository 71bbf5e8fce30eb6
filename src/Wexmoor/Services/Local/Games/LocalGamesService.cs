/*
 * Answers sign-in, score, achievement and saved-game calls from files in the cloud folder, with
 * overlay pages for its screens. Both kinds of report pass through Report, which decides whether
 * the change may run and hands its outcome to the caller. They share one PlayerRecord, loaded on
 * first use and written out whole after a change. Saved games bypass that record: OpenSlot hands
 * out a LocalSlot that works on its own files.
 */
namespace Wexmoor.Services;

/// <summary>Stands in for the games service. Signing in needs no account, and everything is kept in the cloud folder.</summary>
/// <param name="unlockedNotice">Builds the note that slides in for the achievement with the given id.</param>
public sealed class LocalGamesService(
    Overlays overlays,
    Func<PlayerRecord, OverlayPage> leaderboards,
    Func<PlayerRecord, OverlayPage> achievements,
    Func<string, Node> unlockedNotice) : IGamesService
{
    /// <summary>
    /// Null until something first needs it. Signing out leaves it in memory, so the next sign-in
    /// goes on with the same record.
    /// </summary>
    PlayerRecord? record;

    public bool IsSignedIn { get; private set; }

    static string RecordFile => CloudFolder.PathOf("player.json");

    PlayerRecord Record => record ??= LoadRecord();

    public void SignIn(Action<string?> done) => overlays.CallAfter(0, () =>
    {
        IsSignedIn = true;
        done(null);
    });

    public void SignOut() => IsSignedIn = false;

    public void ShowAchievements() => overlays.Show(achievements(Record));

    public void ShowLeaderboards() => overlays.Show(leaderboards(Record));

    public void ReportScore(string board, long score, Action<bool> done) => Report(board, done, () =>
    {
        // Leaving early still counts as success. With 500 stored, a report of 400 or 500 writes
        // nothing and gives true, while 501 replaces it.
        if (Record.Scores.TryGetValue(board, out var best) && best >= score)
            return;
        Record.Scores[board] = score;
        DataManager.SaveToFile(RecordFile, Record);
    });

    public void ReportProgress(string achievement, float progress, Action<bool> done) => Report(achievement, done, () =>
    {
        if (progress < IGamesService.Unlocked || Record.Achievements.Contains(achievement))
            return;
        Record.Achievements.Add(achievement);
        DataManager.SaveToFile(RecordFile, Record);
        overlays.Notify(unlockedNotice(achievement));
    });

    public void OpenSlot(string name, Action<ISavedGameSlot?> done)
    {
        // While signed out the folder is not touched and the caller gets null instead of a slot.
        var opened = IsSignedIn && CloudFolder.Try(() => Directory.CreateDirectory(CloudFolder.Location));
        overlays.CallAfter(LocalSlot.Latency, () => done(opened ? new LocalSlot(overlays, name) : null));
    }

    static PlayerRecord LoadRecord()
    {
        PlayerRecord? stored = null;
        // Whether the load fails inside Try or gives null, an empty record takes its place.
        CloudFolder.Try(() => stored = DataManager.LoadFromFile<PlayerRecord>(RecordFile));
        return stored ?? new PlayerRecord();
    }

    void Report(string id, Action<bool> done, Action store)
    {
        // The checks run from left to right, so a signed-out player or an empty id gives false
        // before store can change the record.
        var stored = IsSignedIn && id != "" && CloudFolder.Try(store);
        overlays.CallAfter(0, () => done(stored));
    }
}
