namespace Wexmoor.Services;

/// <summary>What the local games service knows of its one player.</summary>
public sealed class PlayerRecord
{
    /// <summary>The best score on each leaderboard, by its id.</summary>
    public Dictionary<string, long> Scores = [];

    /// <summary>The ids of the achievements unlocked.</summary>
    public List<string> Achievements = [];
}
