namespace Wexmoor.Meta;

// The button's gold box. Its closed and its opened picture are made when first needed, and serve every later record too.
public sealed partial class ScrollStageItem
{
    static readonly Vector3 GoldBoxPosition = new(48, -81, 0);

    GoldBox? closeGoldboxInstance;
    Node? openGoldboxInstance;

    public void GoldBoxSetting(bool hasGoldBox)
    {
        if (hasGoldBox && closeGoldboxInstance is null)
        {
            closeGoldboxInstance = Place(StageList.closeGoldBoxOrigin).Get<GoldBox>();
            closeGoldboxInstance.OpenGoldBox = openGoldboxInstance = Place(StageList.openGoldBoxOrigin);
            closeGoldboxInstance.Node.Get<HitArea>().Clicked += GoldBoxSetting;
        }
        closeGoldboxInstance?.Node.Active = hasGoldBox;
        openGoldboxInstance?.Active = false;
    }

    /// <summary>A tap on the box. Opening it passes its stage, so only the frontier's box opens.</summary>
    public void GoldBoxSetting()
    {
        if (Data is not { HasGoldBox: true } || !ShowsFrontier || StageList.IsBusy)
            return;
        StageList.LastGettedGold = Data.RewardGold;
        StageList.goldboxchk = true;
        closeGoldboxInstance!.openAniSetting();
    }

    Node Place(Template box) => box.Instantiate(Node).Set(copy => copy.LocalPosition = GoldBoxPosition);
}
