namespace Wexmoor.Services;

public interface IPushMessaging
{
    /// <param name="tokenReceived">Takes the registration token.</param>
    /// <param name="messageReceived">Takes a message's sender.</param>
    void Subscribe(Action<string> tokenReceived, Action<string> messageReceived);

    void Unsubscribe();
}
