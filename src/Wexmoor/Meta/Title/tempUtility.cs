namespace Wexmoor.Meta;

/// <summary>Measures the game time from the logos to the end of boot.</summary>
public sealed class tempUtility
{
    float startLoadingTime, endLoadingTime;

    public static tempUtility Instance { get; } = new();

    public void setLoadingTimeStart(float seconds) => startLoadingTime = seconds;

    public void setEndLoadingTime(float seconds) => endLoadingTime = seconds;

    public float getLoadingTime() => endLoadingTime - startLoadingTime;
}
