/*
 * Offers to open a star gate for gold. Init fills the texts and reads the price, and has to run
 * before UnlockClick, which charges the price kept in unlockgold.
 */
namespace Wexmoor.Meta;

/// <summary>Sells the way past a star gate for gold.</summary>
public sealed class GateWayPop : BackClickPop
{
    const int PriceRow = 13;

    public Label title = null!, info1 = null!, info2 = null!, btn = null!, NeedStar_label = null!, mygold = null!, needgold = null!;
    public int unlockgold;

    public void Init()
    {
        title.Text = Texts.Get(Texts.GateTitle);
        info1.Text = Texts.Get(Texts.GateStarsNeeded);
        info2.Text = Texts.Get(Texts.GatePayInstead);
        btn.Text = Texts.Get(Texts.GateUnlock);
        unlockgold = Tables.m_buyprice[PriceRow].buyprice;
        needgold.Text = $"{unlockgold}";
        MyGoldSetting();
        NeedStar();
    }

    public void MyGoldSetting() => mygold.Text = $"{Progress.MyGold}";

    /// <summary>
    /// Shows the stars still missing, never below zero: with 20 needed, 15 owned gives 5 and 23
    /// owned gives 0.
    /// </summary>
    public void NeedStar() => NeedStar_label.Text = $"{Math.Max(StageList.NeedStar - Progress.MyStar, 0)}";

    public void UnlockClick()
    {
        // If the payment fails, the shop opens and the gate stays shut, with this popup left as it
        // is.
        if (!Progress.TryPayGold(unlockgold))
        {
            Popups.Open(Popups.Shop);
            return;
        }
        Sound.Play(Sounds.Buy);
        StageList.SaveFrontierPassed();
        WorldMapUI.instance.GoldRefresh();
        Game.unclokgoldchk = true;
        BackButtonClick();
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>().MoveToTop();
}
