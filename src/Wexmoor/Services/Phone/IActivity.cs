namespace Wexmoor.Services;

/// <summary>The phone activity that the game runs in. Its messages to the game go to <see cref="Native_Brige"/>.</summary>
public interface IActivity
{
    bool IsOnline { get; }

    /// <summary>A code such as "en" or "zh_TW".</summary>
    string Language { get; }

    /// <summary>An ISO 3166-1 alpha-3 code; empty when the country is not known.</summary>
    string Country { get; }

    string DeviceId { get; }

    /// <summary>Null when the activity has no such class.</summary>
    IActivityPlugin? FindPlugin(string className);

    void ShowMoreGames();

    /// <summary>Moves the task to the back, finishes the activity and ends the process.</summary>
    void Quit();
}
