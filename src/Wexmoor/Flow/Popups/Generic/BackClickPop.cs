namespace Wexmoor.Flow;

/// <summary>A popup that answers the back key.</summary>
public abstract class BackClickPop : Component
{
    public abstract void BackButtonClick();
}
