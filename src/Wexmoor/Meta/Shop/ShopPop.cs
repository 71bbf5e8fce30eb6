namespace Wexmoor.Meta;

/// <summary>The gold shop: six packs, the removal of ads and a free-coin video.</summary>
public sealed partial class ShopPop : BackClickPop
{
    public const int PackCount = 6;

    const float GoldFontSize = 30;

    /// <summary>The store table's last rows are not gold packs.</summary>
    const int OtherProducts = 3;

    /// <summary>The <see cref="ShopItem"/> packs, and after them the <see cref="Restore"/> row.</summary>
    public Node m_Grid = null!;
    public Label titletxt = null!, m_nowgold = null!;

    /// <summary>Tells of the sale while it is on.</summary>
    public Label saletime = null!;
    public Image buycoin = null!;
    public ParticleSystem coinShower = null!;

    /// <summary>The state of the count-up: the gold shown, the gold still to count and the step.</summary>
    public int nowMoney, addmoney, movegab;

    public ShopPop() => Instance = this;

    public static ShopPop Instance { get; private set; } = null!;

    Restore RemoveAdsRow => m_Grid.Children[PackCount].Get<Restore>();

    public void Init()
    {
        FreeCoinSetting();
        GridSetting();
        titletxt.Text = Texts.Get(Texts.ShopTitle);
        saletime.Text = Texts.Get(TimeManager.Instance.supersaletimechk ? Texts.SaleInfo : Texts.NoMoneyTaken);
        ShowGoldAtRest();
        Popup_Manager.INSTANCE.shoppopchk = true;
    }

    public void GridSetting()
    {
        var rows = Tables.m_ShopList;
        for (var i = 0; i < Math.Min(rows.Count - OtherProducts, PackCount); i++)
            m_Grid.Children[i].Get<ShopItem>().Init(i);
        RemoveAdsRow.pricetxt.Text = rows[RemoveAdsRow.itemindex].price;
        RestoreSetting();
    }

    /// <summary>Covers the row that removes ads once they are removed.</summary>
    public void RestoreSetting() => RemoveAdsRow.m_restorebg.Active = Progress.AdsFreeChk;

    /// <summary>Adds and stores gold, and counts the label up to it.</summary>
    public void GoldSetting(int gold)
    {
        Progress.AddGold(gold);
        addmoney = gold;
        if (OnWorldMap)
            WorldMapUI.instance.GoldRefresh();
        AddMyGold();
    }

    public void AddMyGold()
    {
        buycoin.Node.Active = false;
        coinShower.Play();
        m_nowgold.FontSize = GoldCountUp.FontSize;
        nowMoney = Progress.MyGold - addmoney;
        movegab = GoldCountUp.Step(addmoney);
        Sound.Play(Sounds.Coin);
        StartRoutine(CountUp());
    }

    public void ExitClick() => Node.Get<Parent_Pop>().CloseAndStay();

    public override void BackButtonClick() => ExitClick();

    IEnumerator<Wait> CountUp()
    {
        while (addmoney > 0)
        {
            nowMoney += movegab;
            addmoney -= movegab;
            m_nowgold.Text = $"{nowMoney}";
            yield return Wait.NextFrame;
        }
        ShowGoldAtRest();
    }

    void ShowGoldAtRest()
    {
        m_nowgold.Text = $"{Progress.MyGold}";
        m_nowgold.FontSize = GoldFontSize;
        buycoin.Node.Active = true;
    }
}
