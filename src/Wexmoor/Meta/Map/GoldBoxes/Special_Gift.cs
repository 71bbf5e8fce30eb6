namespace Wexmoor.Meta;

/// <summary>Pays the gold of a box opened on the map. When it has closed, the map counts the gold up and moves the frontier.</summary>
public sealed class Special_Gift : BackClickPop
{
    public Label gold_label = null!, title = null!, info = null!, btn = null!;

    public void Init()
    {
        var texts = Singleton<TableDataManager>.Instance;
        title.Text = texts.GetLocalizeText(Texts.GoldBoxTitle);
        info.Text = texts.GetLocalizeText(Texts.GoldBoxInfo);
        btn.Text = texts.GetLocalizeText(Texts.Collect);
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
