namespace Wexmoor.Services;

/// <summary>The second ad network's client, which plays videos by placement name.</summary>
public interface IPlacementNetwork
{
    enum Result { Failed, Skipped, Finished }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<Result> ended);
}
