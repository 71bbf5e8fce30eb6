namespace Wexmoor.Services;

/// <summary>Sign-in, leaderboards, achievements and saved games. Every callback comes in a later frame.</summary>
public interface IGamesService
{
    /// <summary>The progress that unlocks an achievement.</summary>
    const float Unlocked = 100;

    bool IsSignedIn { get; }

    /// <param name="done">Takes the service's error text, or null on success.</param>
    void SignIn(Action<string?> done);

    void SignOut();

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportScore(string board, long score, Action<bool> done);

    void ReportProgress(string achievement, float progress, Action<bool> done);

    /// <param name="done">Takes null when the slot cannot be opened.</param>
    void OpenSlot(string name, Action<ISavedGameSlot?> done);
}
