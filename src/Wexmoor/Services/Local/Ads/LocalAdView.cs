namespace Wexmoor.Services;

/// <param name="card">Null when the network has nothing to show.</param>
sealed class LocalAdView(Node? card) : IAdView
{
    public void SetShown(bool shown) => card?.Active = shown;

    public void Destroy()
    {
        SetShown(false);
        card = null;
    }
}
