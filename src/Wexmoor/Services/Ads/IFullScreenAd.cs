namespace Wexmoor.Services;

/// <summary>An ad that puts the game in the background. Each showing needs a load of its own.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    /// <summary>With the network's reason.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>A video has been watched to its end. The game may still be in the background.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(string unitId);

    void Show();

    void Destroy();
}
