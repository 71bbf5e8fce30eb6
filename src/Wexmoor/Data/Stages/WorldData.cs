namespace Wexmoor.Data;

/// <summary>The stages of the world map.</summary>
public sealed class WorldData
{
    /// <summary>Each stage's main goal, by the stage number written in decimal.</summary>
    public Dictionary<string, MissionType> m_DicMissionType = [];
}
