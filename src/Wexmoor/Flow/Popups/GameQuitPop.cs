/*
 * Saves the preferences and swaps the banner for the medium ad as the question opens, then either
 * saves again and ends the app or moves the popup away and hides that ad.
 */
namespace Wexmoor.Flow;

/// <summary>Asks whether to leave the game, with a large ad in place of the banner.</summary>
public sealed class GameQuitPop : BackClickPop
{
    public Label title = null!, info = null!, quit = null!, keepgame = null!;

    /// <summary>
    /// Null for a player who is free of ads, so the calls made through it are skipped.
    /// </summary>
    static AdMob_Manager? Ads => Progress.AdsFreeChk ? null : AdMob_Manager.Instance;

    public void Init()
    {
        SecurityPrefs.Save();
        title.Text = Texts.Get(Texts.QuitTitle);
        info.Text = Texts.Get(Texts.QuitInfo);
        quit.Text = Texts.Get(Texts.Quit);
        keepgame.Text = Texts.Get(Texts.QuitKeepPlaying);
        Ads?.AdMob_Banner_Hide();
        Ads?.AdMob_Medium_Show();
    }

    public static void GameQuit()
    {
        SecurityPrefs.Save();
        Native_Brige.Application_Quit();
    }

    public void KeepPlay()
    {
        Node.Get<Parent_Pop>().MoveToBottom();
        Ads?.AdMob_Medium_Hide();
    }

    public void moregameclick()
    {
        WorldMapUI.instance.isMediumAds = true;
        WorldMapUI.instance.MoreGameClick();
    }

    /// <summary>
    /// The back key counts as staying: on the map, one press opens this question and the next
    /// dismisses it.
    /// </summary>
    public override void BackButtonClick() => KeepPlay();
}
