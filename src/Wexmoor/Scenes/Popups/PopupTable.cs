namespace Wexmoor.Scenes;

/// <summary>Which layout stands behind each popup number.</summary>
public static class PopupTable
{
    public static Node Build()
    {
        var manager = new Popup_Manager();
        manager.popup_list = [.. Enumerable.Range(0, Popups.Count).Select(LayoutOf)];
        return manager.Node.Containing([
            new UiPanel().Named("Dim").With(new Shade { Color = Palette.Dusk }, new Blocker(), Tweener.Alpha(0, 1, 0.18f).OnShow())
                .Out(out manager.popup_bg),
            new UiPanel().Named("Shield").With(new Blocker()).Out(out manager.popup_shield),
            .. manager.popup_list]);
    }

    static Node LayoutOf(int number) => number switch
    {
        Popups.DailyReward => DailyRewardLayout.Build(),
        Popups.Options => OptionLayout.Build(),
        Popups.Shop => ShopLayout.Build(),
        Popups.Continue => GameContinueLayout.Build(),
        Popups.HowToPlay => HowToPlayLayout.Build(),
        Popups.Mission => MissionLayout.Build(),
        Popups.RemoveAds => AdFreeLayout.Build(),
        Popups.Rate => RateLayout.Build(),
        Popups.GoldBoxGift => GoldBoxGiftLayout.Build(),
        Popups.Gate => GateLayout.Build(),
        Popups.GameCenter => GameCenterLayout.Build(),
        Popups.SuperSale => SuperSaleLayout.Build(),
        Popups.Quit => QuitLayout.Build(),
        Popups.GameOver => GameOverLayout.Build(),
        Popups.BoosterBuy => ItemBuyLayout.Build(),
        Popups.StageClear => StageClearLayout.Build(),
        Popups.Pause => PauseLayout.Build(),
        Popups.Result => ResultLayout.Build(),
        Popups.TruckSale => TruckPopupLayouts.Sale(),
        Popups.TruckAlbum => TruckPopupLayouts.Album(),
        Popups.TruckBest => TruckPopupLayouts.Best(),
        Popups.TruckTutorial => TruckPopupLayouts.Tutorial(),
        Popups.SpecialMission => SpecialMissionLayout.Build(),
        Popups.MissionReward => MissionRewardLayout.Build(),
        Popups.Language => LanguageLayout.Build(),
        Popups.Notice => NoticeLayout.Build(),
        Popups.FreeRewards => FreeRewardLayout.Build(),
        Popups.Bundle => SpecialItemLayout.Build(),
        Popups.TruckShop => SpecialItem2Layout.Build(),
        Popups.Share => ShareLayout.Build(),
        Popups.OneButton => PrizeLayout.OneButton(),
        Popups.TwoButton => PrizeLayout.TwoButtons(),
        Popups.ReplayBox => ReplayBoxLayout.Build(),
        Popups.Banned => BannedLayout.Build(),

        // The spare numbers, which no screen opens.
        3 or 23 or 41 or 42 => NoticeLayout.Wordless(),
        _ => PauseLayout.SoundOnly(),
    };
}
