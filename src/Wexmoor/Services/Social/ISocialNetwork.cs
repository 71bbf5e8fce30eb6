namespace Wexmoor.Services;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="hidden">Told false while the network's own screens hide the game, and true when the game shows again.</param>
    void Initialize(Action ended, Action<bool> hidden);

    void ActivateApp();

    /// <param name="ended">Takes null when the player cancelled.</param>
    void LogIn(string[] permissions, Action<Account?> ended);

    sealed record Account(string UserId, string[] Permissions);
}
