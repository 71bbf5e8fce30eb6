namespace Wexmoor.Services;

/// <summary>Stands in for the social network. It has no screens, and signs the device in with whatever was asked for.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action ended, Action<bool> hidden)
    {
        IsInitialized = true;
        ended();
    }

    public void ActivateApp() => Log.Info("The social network is active.");

    public void LogIn(string[] permissions, Action<ISocialNetwork.Account?> ended) =>
        ended(IsInitialized ? new(Outside.Activity.DeviceId, permissions) : null);
}
