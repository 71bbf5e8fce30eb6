/*
 * Records the visit in Game and in Progress before the store page opens, then leaves through
 * ExitClick, which the back button shares.
 */
namespace Wexmoor.Meta;

/// <summary>Asks for a rating, until the player has once gone to the store's page.</summary>
public sealed class Rate : BackClickPop
{
    public Label title = null!, info = null!, Btn = null!;

    public void Init()
    {
        title.Text = Texts.Get(Texts.RateTitle);
        info.Text = Texts.Get(Texts.RateInfo);
        Btn.Text = Texts.Get(Texts.RateButton);
    }

    public void moveToRate()
    {
        Game.m_ratechk = true;
        Progress.Set(ref Progress.RateRecodeChk, true);
        Links.Open(GameSettings.Current.Links.StorePage);
        ExitClick();
    }

    public void ExitClick()
    {
        // Cleared here because the rate button and the back button both end in this method.
        Game.m_ratepopchk = false;
        Node.Get<Child_Pop>().MoveToTop();
    }

    public override void BackButtonClick() => ExitClick();
}
