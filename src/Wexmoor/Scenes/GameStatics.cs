namespace Wexmoor.Scenes;

/// <summary>The one place where all static state is put back, each time the game scene loads.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Board.ResetStatics();
        MatchManager.ResetStatics();
        ItemManager.ResetStatics();
        PanelManager.ResetStatics();
        OneButtonPopup.ResetStatics();
        TimeManager.ResetStatics();
        AdManager.ResetStatics();
        FirebaseManager.ResetStatics();
    }
}
