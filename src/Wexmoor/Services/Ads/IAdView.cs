namespace Wexmoor.Services;

/// <summary>An ad that shares the screen with the game.</summary>
public interface IAdView
{
    void SetShown(bool shown);

    /// <summary>Takes it off the screen for good: it cannot be shown again.</summary>
    void Destroy();
}
