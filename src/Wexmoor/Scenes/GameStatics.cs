namespace Wexmoor.Scenes;

/// <summary>The one place where all static state is put back, each time the game scene loads.</summary>
static class GameStatics
{
    public static void Reset()
    {
        ItemManager.ResetStatics();
        PanelManager.ResetStatics();
        OneButtonPopup.ResetStatics();
        TimeManager.ResetStatics();
        AdManager.ResetStatics();
        FirebaseManager.ResetStatics();
    }
}
