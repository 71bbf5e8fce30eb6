/*
 * Holds a table from popup number to the way that popup opens: its type, its sound and its set-up
 * step. For looks a number up, while Of and Plain build the rows. Of wraps a step for one
 * component into one that takes the popup's node; Plain runs the pause popup's Init where that
 * component exists. Popup_Manager uses the like-named parts of a PopupEntry: the type sets the
 * delay, then the set-up runs on the active node, and the sound comes last.
 */
namespace Wexmoor.Flow;

/// <summary>How one popup opens.</summary>
/// <param name="Type">Null opens it like the popup that was requested before.</param>
sealed record PopupRule(PopUpType? Type, string? Sound = null, Action<Node>? SetUp = null)
{
    const PopUpType Parent = PopUpType.parents, Child = PopUpType.child;

    /// <summary>
    /// Leaves the manager's current type as it is: after a parent popup this one also waits 0.2
    /// seconds, after a child it shows in the next frame. C# has no constants of a nullable value
    /// type, hence the static field.
    /// </summary>
    static readonly PopUpType? Kept = null;

    /// <summary>
    /// The numbers from 0 to Popups.Count - 1 have one row each, 34 named and 11 spare. A repeated
    /// number would silently replace the earlier row, as the indexer form does not throw. A row
    /// made with a bare new has neither sound nor set-up. TwoButton shares the set-up of OneButton
    /// because its popup class derives from OneButtonPopup.
    /// </summary>
    static readonly Dictionary<int, PopupRule> Rules = new()
    {
        [Popups.DailyReward] = Of<DailyRewardPop>(Parent, pop => pop.Init(), Sounds.Reward),
        [Popups.Options] = Of<OptionPop>(Parent, pop => pop.Init()),
        [Popups.Shop] = Of<ShopPop>(Parent, pop => pop.Init()),
        [Popups.Continue] = Of<GameContinuePop>(Child, pop => pop.Init(), Sounds.GameOver),
        [Popups.HowToPlay] = Of<GameinfoPop>(Child, pop => pop.Init()),
        [Popups.Mission] = Of<MissionPop>(Child, pop => pop.Init()),
        [Popups.RemoveAds] = Of<AD_Free>(Child, pop => pop.Init()),
        [Popups.Rate] = Of<Rate>(Child, pop => pop.Init()),
        [Popups.GoldBoxGift] = Of<Special_Gift>(Parent, pop => pop.Init(), Sounds.Reward),
        [Popups.GameCenter] = Of<Game_Center>(Parent, pop => pop.Init()),
        [Popups.Gate] = Of<GateWayPop>(Parent, pop => pop.Init()),
        [Popups.SuperSale] = Of<SuperSale>(Child, pop => pop.Init(), Sounds.Reward),
        [Popups.Quit] = Of<GameQuitPop>(Parent, pop => pop.Init()),
        [Popups.GameOver] = Of<GameOverPop>(Child, pop => pop.Init()),
        [Popups.BoosterBuy] = Of<ItemBuyPop>(Child, pop => pop.Init()),
        [Popups.StageClear] = Of<StageClearPop>(Parent, pop => pop.Init(), sound: null),
        [Popups.Pause] = Plain(Parent),
        [Popups.Result] = Of<GameResultPop>(Parent, OpenResult, sound: null),
        [Popups.TruckSale] = Plain(Child),
        [Popups.TruckAlbum] = Plain(Parent),
        [Popups.TruckBest] = Plain(Kept, Sounds.Reward),
        [Popups.SpecialMission] = Of<SpecialMissionPop>(Parent, pop => pop.Init()),
        [Popups.MissionReward] = Of<MissionRewardPop>(Parent, pop => pop.Init(), Sounds.Reward),
        [Popups.TruckTutorial] = Plain(Kept),
        [Popups.Language] = Of<LanguagePop>(Parent, pop => pop.Init()),
        [Popups.Notice] = Of<NoticePop>(Parent, pop => pop.Init()),
        [Popups.FreeRewards] = Of<FreeRewardPop>(Parent, pop => pop.Init()),
        [Popups.Bundle] = Of<SpecialItemPop>(Parent, pop => pop.Init()),
        [Popups.TruckShop] = Of<SpecialItemPop2>(Parent, pop => pop.Init()),
        [Popups.Share] = Of<SharePop>(Parent, pop => pop.Init()),
        [Popups.OneButton] = Of<OneButtonPopup>(Kept, pop => pop.Init()),
        [Popups.TwoButton] = Of<OneButtonPopup>(Kept, pop => pop.Init()),
        [Popups.ReplayBox] = Of<UI_ADPresent>(Kept, pop => pop.Init()),
        [Popups.Banned] = new(Kept),

        // Spare numbers, which no screen opens.
        [3] = new(Child),
        [19] = Plain(Child),
        [22] = Plain(Child),
        [23] = new(Child),
        [24] = Plain(Child, Sounds.Reward),
        [28] = Plain(Kept),
        [30] = Plain(Kept),
        [31] = Plain(Kept),
        [37] = Plain(Kept),
        [41] = new(Kept),
        [42] = new(Kept),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a number without a row, such as Popups.None, so a new popup
    /// needs its row first.
    /// </summary>
    public static PopupRule For(int number) => Rules[number];

    /// <summary>
    /// Leaving the sound out gives the usual popup sound, so a silent popup must pass null. The
    /// component is looked up when the step runs, not when the table is built.
    /// </summary>
    static PopupRule Of<T>(PopUpType? type, Action<T> setUp, string? sound = Sounds.Popup) where T : class =>
        new(type, sound, popup => setUp(popup.Get<T>()));

    /// <summary>A popup that needs no more set-up than the pause popup's, if it has such controls at all.</summary>
    static PopupRule Plain(PopUpType? type, string sound = Sounds.Popup) => new(type, sound, popup => popup.Find<PausePop>()?.Init());

    /// <summary>
    /// Runs on each opening of the result, and empties the object pool only once Init has finished.
    /// </summary>
    static void OpenResult(GameResultPop result)
    {
        result.Init();
        ObjectPool.Instance.ObjectPoolClear();
    }
}
