namespace Wexmoor.Flow;

/// <summary>Sells a pack of one booster for gold.</summary>
public sealed class ItemBuyPop : BackClickPop
{
    public const int PackSize = 3;

    /// <summary>The booster on sale, set before the popup opens.</summary>
    public int itemkind;
    public int itemprice;
    public Label titletxt = null!, itemname = null!, iteminfo = null!, buylabel = null!, itempricelabel = null!;

    /// <summary>One picture for each booster.</summary>
    public readonly List<Node> itemeffectlist = [];

    const int FirstPriceRow = 4;

    public Child_Pop childpop => Node.Get<Child_Pop>();

    public void Init()
    {
        foreach (var (kind, picture) in itemeffectlist.Index())
            picture.Active = kind == itemkind;
        titletxt.Text = Texts.Get(Texts.BoosterBuyTitle);
        buylabel.Text = Texts.Get(Texts.BoosterBuyButton);
        itemname.Text = Prizes.BoosterName(itemkind);
        iteminfo.Text = Texts.Get(Texts.HammerInfo + itemkind);
        itemprice = Tables.m_buyprice[FirstPriceRow + itemkind].buyprice;
        itempricelabel.Text = $"{itemprice}";
    }

    /// <summary>Buys the pack, or opens the shop over this popup when the gold is short.</summary>
    public void itembuy()
    {
        if (Progress.TryPayGold(itemprice))
        {
            Sound.Play(Sounds.Buy);
            Progress.AddItem(itemkind, PackSize);
            childpop.MoveToTop();
        }
        else
        {
            if (!Progress.AdsFreeChk)
                AdMob_Manager.Instance.AdMob_Banner_Hide();
            Popups.Open(Popups.Shop);
        }
        UI_ThreeMatch.Instance.CashItemUpdate(itemkind);
    }

    public override void BackButtonClick() => childpop.MoveToTop();
}
