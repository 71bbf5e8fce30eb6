/*
 * Gives tests one place for the running game and shortcuts to the map and its popups; a derived
 * class boots the game and assigns it.
 */
namespace Wexmoor.Tests;

/// <summary>Holds the game that a test boots, and ends it afterwards.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessGame Game { get; set; } = null!;

    protected static GAMESTATE CurrentScreen => GameManager.Instance.GetGameState();

    public virtual void Dispose()
    {
        // The game is still null if the boot failed.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Stages count from 1 and the list from 0, so stage 12 is item 11.
    /// </summary>
    protected static ScrollStageItem ButtonOf(int stage) => StageList.FindStageItem(stage - 1)!;

    protected void ChooseOnMap(int stage) => Game.Tap(ButtonOf(stage).Node.FindInChildren<PushButton>()!);

    protected void Open(int popup) => Game.OpenPopup<Component>(popup);
}
