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
        gold_label.Text = $"+{StageList.LastGettedGold}";
        Progress.AddGold(StageList.LastGettedGold);
        WorldMapUI.instance.addmoney = StageList.LastGettedGold;
        if (StageList.goldboxchk)
            StageList.SaveFrontierPassed();
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>().MoveToTop();
}
