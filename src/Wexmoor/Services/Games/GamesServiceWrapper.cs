/*
 * Passes screens, scores and achievement progress on to the games service. Results of the reports
 * are only logged, so callers do not learn of a failure.
 */
namespace Wexmoor.Services;

/// <summary>What the games-service wrappers of the two phone platforms share.</summary>
public abstract class GamesServiceWrapper : Component
{
    /// <summary>
    /// Stores the state by which Game_Center chooses its view; it does not sign anyone in or out.
    /// </summary>
    public static void RememberSignIn(bool signedIn) =>
        Progress.Set(ref Progress.LoginChk, signedIn);

    public void ShowAchievementsUI() => Outside.Games.ShowAchievements();

    public void ShowLeaderboardUI() => Outside.Games.ShowLeaderboards();

    public void ReportScore(string _id, long _value) =>
        Outside.Games.ReportScore(_id, _value, success => Log.Info((success ? "ReportScore Success : " : "ReportScore Fail : ") + _id));

    /// <summary>
    /// The value is a percentage: 100 unlocks the achievement.
    /// </summary>
    public void ReportProgress(string _id, float _value) =>
        Outside.Games.ReportProgress(_id, _value, success => Log.Info(success ? "AchieveProgress Success" : "AchieveProgress Fail"));
}
