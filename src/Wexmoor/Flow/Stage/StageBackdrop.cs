namespace Wexmoor.Flow;

/// <summary>The landscape behind the board.</summary>
public sealed class StageBackdrop : Component
{
    public Image picture = null!;

    /// <summary>The landscapes in the order of the journey, which starts over after the last.</summary>
    public string[] landscapes = [];
    public int stagesPerLandscape = 1;

    public StageBackdrop() => Instance = this;

    public static StageBackdrop Instance { get; private set; } = null!;

    public void ShowLandscapeOf(int stage) => picture.Sprite = landscapes[Math.Max(stage - 1, 0) / stagesPerLandscape % landscapes.Length];
}
