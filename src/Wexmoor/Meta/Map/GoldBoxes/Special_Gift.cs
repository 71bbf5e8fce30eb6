namespace Wexmoor.Meta;

/// <summary>Pays the gold of a box opened on the map. When it has closed, the map counts the gold up and moves the frontier.</summary>
public sealed class Special_Gift : BackClickPop
{
    public Label gold_label = null!, title = null!, info = null!, btn = null!;

    public void Init()
    {
        title.Text = Texts.Get(Texts.GoldBoxTitle);
        info.Text = Texts.Get(Texts.GoldBoxInfo);
        btn.Text = Texts.Get(Texts.Collect);
        GiftGodeSetting();
    }

    public void GiftGodeSetting()
    {
        var list = StageItemManager.Instance;
        gold_label.Text = $"+{list.LastGettedGold}";
        GameManager.Instance.m_GameData.AddGold(list.LastGettedGold);
        WorldMapUI.instance.addmoney = list.LastGettedGold;
        if (list.goldboxchk)
            list.SaveFrontierPassed();
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>().MoveToTop();
}
