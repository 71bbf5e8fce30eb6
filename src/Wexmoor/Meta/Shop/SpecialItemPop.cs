/*
 * Shows the map's package cards, grants a bought package and can hide the map's offer for a while.
 * Init and BuyResult both end in FillCards, so the cards are drawn again after a purchase. The
 * tick box only flips is3daychk, and ExitClick acts on it.
 */
namespace Wexmoor.Meta;

/// <summary>The map's four packages of gold and boosters.</summary>
public sealed class SpecialItemPop : BackClickPop
{
    public const int CardCount = 4;

    public Node m_Grid = null!;
    public Label titletxt = null!, label3day = null!;
    public Image spr3daychk = null!;

    /// <summary>The player asks not to see the map's bundle icon for three days.</summary>
    public bool is3daychk;

    public void Init()
    {
        titletxt.Text = Texts.Get(Texts.PackagesTitle);
        label3day.Text = Texts.Get(Texts.HideForThreeDays);
        FillCards();
    }

    /// <summary>Grants the package of a table row.</summary>
    public void BuyResult(int packageindex)
    {
        var row = Tables.m_packageitem[packageindex];
        Progress.AddGold(row.glodcnt);
        if (OnWorldMap)
            WorldMapUI.instance.GoldRefresh();
        Popups.Get<GameContinuePop>(Popups.Continue).nowGoldSetting();
        Prizes.GrantEveryBooster(row.itemcnt);
        // Rows 0 to 3 belong to this popup's cards; row 4 is SpecialItemPop2's first and is not
        // marked here.
        if (packageindex < CardCount)
            PackageCard.MarkBought(packageindex);
        FillCards();
    }

    public void package3dayClick() => spr3daychk.Node.Active = is3daychk = !is3daychk;

    public void ExitClick()
    {
        Node.Get<Parent_Pop>().ComeBackGame();
        if (!is3daychk)
            return;
        // The timer is set before the refresh, so that the offers are drawn with it already
        // running.
        TimeManager.Instance.SetSaleTimer(TimeManager.BundleTimer);
        UI_WorldMap.Instance.RefreshOffers();
    }

    public override void BackButtonClick() => ExitClick();

    void FillCards()
    {
        for (var i = 0; i < CardCount; i++)
            m_Grid.Children[i].Get<Specialitem>().Init(i);
    }
}
