/*
 * Lists each popup with its number, layout, screen, sound and hooks, and builds them all under one
 * Popup_Manager. Of, Plain and Spare make the entries: Of sets up one component type, Plain looks
 * for a PausePop, and Spare fills a number without a screen. Build checks that each number equals
 * its place in the list, runs every layout once and gives the manager both lists, so that one
 * number finds the entry and its node. The hooks run later, with the popup or the manager passed
 * in.
 */
using static Wexmoor.Flow.GAMESTATE;

namespace Wexmoor.Scenes;

/// <summary>
/// The one list of popups: each number with its name, layout, how it opens, its sound and set-up, and what follows its closing.
/// A new popup takes a spare number here and a constant in <see cref="Popups"/>; nothing else lists popups.
/// </summary>
public static class PopupTable
{
    /// <summary>
    /// Short names that keep each row of the table on one line.
    /// </summary>
    const PopUpType Parent = PopUpType.parents, Child = PopUpType.child;

    /// <summary>
    /// Marks an entry that names neither parent nor child. It is a readonly field because C# allows
    /// no constant of a nullable value type.
    /// </summary>
    static readonly PopUpType? Kept = null;

    /// <summary>
    /// The place in the list is the popup's number, so a row can't be moved, dropped or inserted
    /// without renumbering. Layouts are given as methods and not called here, so reading the table
    /// builds no nodes. Each "with" copies the entry made by its helper and adds hooks: Uncovered
    /// gets the popup, AfterClose the manager.
    /// </summary>
    public static IReadOnlyList<PopupEntry> Entries { get; } =
    [
        Of<DailyRewardPop>(Popups.DailyReward, "hot-time", DailyRewardLayout.Build, Parent, WorldMap, pop => pop.Init(), Sounds.Reward) with
        {
            AfterClose = manager => manager.CollectTimedReward(),
        },
        Of<OptionPop>(Popups.Options, "options", OptionLayout.Build, Parent, WorldMap, pop => pop.Init()) with
        {
            Uncovered = popup => popup.Get<OptionPop>().Init(),
            AfterClose = _ => Popup_Manager.PayCoupon(),
        },
        Of<ShopPop>(Popups.Shop, "shop", ShopLayout.Build, Parent, WorldMap, pop => pop.Init()) with { AfterClose = manager => manager.shoppopchk = false },
        Spare(3, NoticeLayout.Wordless, Child, sound: null),
        Of<GameContinuePop>(Popups.Continue, "continue", GameContinueLayout.Build, Child, ThreeMatch, pop => pop.Init(), Sounds.GameOver) with
        {
            Uncovered = popup => popup.Get<GameContinuePop>().nowGoldSetting(),
        },
        Of<GameinfoPop>(Popups.HowToPlay, "how-to-play", HowToPlayLayout.Build, Child, WorldMap, pop => pop.Init()),
        Of<MissionPop>(Popups.Mission, "mission", MissionLayout.Build, Child, ThreeMatch, pop => pop.Init()),
        Of<AD_Free>(Popups.RemoveAds, "remove-ads", AdFreeLayout.Build, Child, WorldMap, pop => pop.Init()) with
        {
            AfterClose = manager =>
            {
                // The flag is lowered before ApplyHeldClear is called, so that call already finds
                // it false.
                manager.addfree_popupchk = false;
                Popup_Manager.ApplyHeldClear();
            },
        },
        Of<Rate>(Popups.Rate, "rate", RateLayout.Build, Child, WorldMap, pop => pop.Init()) with
        {
            AfterClose = _ =>
            {
                // Static state on Game rather than on the manager, which is why this hook ignores
                // its argument. As with the ad popup, the flag goes down before the held clear is
                // applied.
                Game.m_ratepopchk = false;
                Popup_Manager.ApplyHeldClear();
            },
        },
        Of<Special_Gift>(Popups.GoldBoxGift, "gold-box", GoldBoxGiftLayout.Build, Parent, WorldMap, pop => pop.Init(), Sounds.Reward) with
        {
            AfterClose = _ =>
            {
                // Runs at closing, not at opening, so m_isTouch keeps its value for as long as the
                // gift is on show.
                Game.m_isTouch = false;
                // Needs a live WorldMapUI, since instance is used without a null check. The entry
                // is tied to the WorldMap screen.
                WorldMapUI.instance.dailyrewardgold.Active = true;
            },
        },
        Of<Game_Center>(Popups.GameCenter, "games-service", GameCenterLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<GateWayPop>(Popups.Gate, "gate", GateLayout.Build, Parent, WorldMap, pop => pop.Init()) with
        {
            Uncovered = popup => popup.Get<GateWayPop>().MyGoldSetting(),
        },
        Of<SuperSale>(Popups.SuperSale, "sale", SuperSaleLayout.Build, Child, WorldMap, pop => pop.Init(), Sounds.Reward),
        Of<GameQuitPop>(Popups.Quit, "quit", QuitLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<GameOverPop>(Popups.GameOver, "game-over", GameOverLayout.Build, Child, ThreeMatch, pop => pop.Init()),
        Of<ItemBuyPop>(Popups.BoosterBuy, "booster-buy", ItemBuyLayout.Build, Child, ThreeMatch, pop => pop.Init()),
        Of<StageClearPop>(Popups.StageClear, "stage-clear", StageClearLayout.Build, Parent, ThreeMatch, pop => pop.Init(), sound: null),
        Plain(Popups.Pause, "pause", PauseLayout.Build, Parent, ThreeMatch),
        Of<GameResultPop>(Popups.Result, "result", ResultLayout.Build, Parent, ThreeMatch, OpenResult, sound: null),
        Spare(19, PauseLayout.SoundOnly, Child),
        Plain(Popups.TruckSale, "truck-sale", TruckPopupLayouts.Sale, Child, CarPort),
        Plain(Popups.TruckAlbum, "truck-album", TruckPopupLayouts.Album, Parent, CarPort),
        Spare(22, PauseLayout.SoundOnly, Child),
        Spare(23, NoticeLayout.Wordless, Child, sound: null),
        Spare(24, PauseLayout.SoundOnly, Child, Sounds.Reward),
        Plain(Popups.TruckBest, "truck-best", TruckPopupLayouts.Best, Kept, CarPort, Sounds.Reward),
        Of<SpecialMissionPop>(Popups.SpecialMission, "special-mission", SpecialMissionLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<MissionRewardPop>(Popups.MissionReward, "special-mission-reward", MissionRewardLayout.Build, Parent, WorldMap, pop => pop.Init(), Sounds.Reward),
        Spare(28, PauseLayout.SoundOnly, Kept),
        Plain(Popups.TruckTutorial, "truck-tutorial", TruckPopupLayouts.Tutorial, Kept, CarPort),
        Spare(30, PauseLayout.SoundOnly, Kept),
        Spare(31, PauseLayout.SoundOnly, Kept),
        Of<LanguagePop>(Popups.Language, "language", LanguageLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<NoticePop>(Popups.Notice, "notice", NoticeLayout.Build, Parent, WorldMap, pop => pop.Init()) with { AfterClose = _ => Popup_Manager.GreetOffers() },
        Of<FreeRewardPop>(Popups.FreeRewards, "free-rewards", FreeRewardLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<SpecialItemPop>(Popups.Bundle, "bundle", SpecialItemLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<SpecialItemPop2>(Popups.TruckShop, "truck-shop", SpecialItem2Layout.Build, Parent, CarPort, pop => pop.Init()),
        Spare(37, PauseLayout.SoundOnly, Kept),
        Of<SharePop>(Popups.Share, "share", ShareLayout.Build, Parent, WorldMap, pop => pop.Init()),
        Of<OneButtonPopup>(Popups.OneButton, "prize", PrizeLayout.OneButton, Kept, ThreeMatch, pop => pop.Init()),
        Of<OneButtonPopup>(Popups.TwoButton, "prize-choice", PrizeLayout.TwoButtons, Kept, ThreeMatch, pop => pop.Init()),
        Spare(41, NoticeLayout.Wordless, Kept, sound: null),
        Spare(42, NoticeLayout.Wordless, Kept, sound: null),
        Of<UI_ADPresent>(Popups.ReplayBox, "replay-box", ReplayBoxLayout.Build, Kept, ThreeMatch, pop => pop.Init()),
        new(Popups.Banned, "banned", BannedLayout.Build, Kept, WorldMap),
    ];

    /// <summary>
    /// Makes every popup up front, so an error in any layout shows as soon as this runs and not
    /// when that popup is first opened.
    /// </summary>
    public static Node Build()
    {
        var manager = new Popup_Manager();
        // Both tests are needed. A number that is repeated or out of order differs from its index,
        // but a row missing at the end leaves all the others in place, and the count alone reveals
        // it.
        if (Entries.Where((entry, index) => entry.Number != index).Any() || Entries.Count != Popups.Count)
            throw new InvalidOperationException("The popup table must list every number once, in order.");
        manager.entries = Entries;
        // Select keeps the order, so popup_list[n] is the node of Entries[n]. The check above is
        // what makes n the popup's number as well.
        manager.popup_list = [.. Entries.Select(entry => entry.Layout())];
        // The dimmer and the shield come before the popups among the children. Both block input,
        // but the shield has no Shade and so darkens nothing. The dimmer fades in over 0.18
        // seconds each time it is shown.
        return manager.Node.Containing([
            new UiPanel().Named(ControlNames.Dim).With(new Shade { Color = Palette.Dusk }, new Blocker(), Tweener.Alpha(0, 1, 0.18f).OnShow())
                .Out(out manager.popup_bg),
            new UiPanel().Named(ControlNames.Shield).With(new Blocker()).Out(out manager.popup_shield),
            .. manager.popup_list]);
    }

    /// <summary>
    /// The entry holds an untyped set-up that takes a popup node, so this wraps the typed one: it
    /// looks up T on the node when the popup is set up, then calls setUp with it. T must therefore
    /// be a component that the layout puts on its popup, or a base of it. A null sound is passed on
    /// as it is, while leaving it out gives Sounds.Popup.
    /// </summary>
    static PopupEntry Of<T>(int number, string name, Func<Node> layout, PopUpType? type, GAMESTATE screen, Action<T> setUp,
        string? sound = Sounds.Popup) where T : class => new(number, name, layout, type, screen)
        {
            Sound = sound,
            SetUp = popup => setUp(popup.Get<T>()),
        };

    /// <summary>A popup that needs no more set-up than the pause popup's, if it has such controls at all.</summary>
    static PopupEntry Plain(int number, string name, Func<Node> layout, PopUpType? type, GAMESTATE? screen, string sound = Sounds.Popup) =>
        new(number, name, layout, type, screen) { Sound = sound, SetUp = popup => popup.Find<PausePop>()?.Init() };

    /// <summary>A number that no screen opens. Each keeps the way it opens, since the request after it opens alike.</summary>
    static PopupEntry Spare(int number, Func<Node> layout, PopUpType? type, string? sound = Sounds.Popup) => sound is null
        ? new(number, $"spare-{number}", layout, type, Screen: null)
        : Plain(number, $"spare-{number}", layout, type, screen: null, sound);

    /// <summary>
    /// Set-up for the result popup, kept as a method because it takes two steps.
    /// </summary>
    static void OpenResult(GameResultPop result)
    {
        result.Init();
        // Clears the pool after Init, so whatever Init does with pooled objects is done by then.
        ObjectPool.Instance.ObjectPoolClear();
    }
}
