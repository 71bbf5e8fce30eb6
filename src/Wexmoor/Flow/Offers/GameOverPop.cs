/*
 * Reports the lost play to analytics, then leaves by one of two ways, each of which sets flags on
 * Game before starting the closing animation whose end reads them.
 */
namespace Wexmoor.Flow;

/// <summary>The end of a lost play: try again, or go back to the map.</summary>
public sealed class GameOverPop : FailPop
{
    const float InterstitialDelay = 0.4f;

    public Label replay = null!;

    public void Init()
    {
        ShowStageTitle();
        infotxt.Text = Texts.Get(Texts.GameOverInfo);
        replay.Text = Texts.Get(Texts.GameOverReplay);
        Match.Analytics_GameEnd(false);
        playbuttondisplay();
    }

    public void playbuttondisplay() => StartRoutine(ShowInterstitialSoon());

    public void replayclick()
    {
        // Set before closing starts, because Parent_Pop.Popup_pop_Game begins a new play only if
        // it finds such a flag raised.
        Game.m_replaychk = true;
        Node.Get<Parent_Pop>().ComeBackGame();
    }

    public void GameoverExit()
    {
        PrepareToLeave();
        Node.Get<Parent_Pop>().MoveToBottom();
    }

    public override void BackButtonClick() => GameoverExit();

    static IEnumerator<Wait> ShowInterstitialSoon()
    {
        yield return Wait.Seconds(InterstitialDelay);
        Popup_Manager.INSTANCE.adddisplaysetting();
    }
}
