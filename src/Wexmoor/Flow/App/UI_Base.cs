namespace Wexmoor.Flow;

/// <summary>The root of one screen. The app root shows its node and hides the others'.</summary>
public abstract class UI_Base : Component
{
    public GAMESTATE m_GameState;

    /// <summary>It has become the current screen.</summary>
    public abstract void StartUI();

    /// <summary>Another screen replaces it, or the scene ends.</summary>
    public abstract void EndUI();

    protected override void OnDestroy() => EndUI();
}
