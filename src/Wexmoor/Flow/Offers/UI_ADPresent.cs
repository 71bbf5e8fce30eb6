namespace Wexmoor.Flow;

/// <summary>The replay box: on a stage that was failed before, an interstitial earns one or two special blocks on the board.</summary>
public sealed class UI_ADPresent : BackClickPop
{
    const float FlightSeconds = 0.55f;

    /// <summary>Hidden and shown when the popup opens.</summary>
    public Node[] DeactiveObjectList = [], ActiveObjectList = [];

    /// <summary>Hidden when the blocks are revealed.</summary>
    public Node[] HideObjects = [];

    /// <summary>The pictures of the blocks won.</summary>
    public Image[] MoveItems = [];
    public EnhancedAnimationSequences ClickAnimation = null!;
    public Rocking cover = null!;

    /// <summary>The box may still be opened, or passed over.</summary>
    public bool CanUse;

    readonly List<Vector3> destinations = [];

    /// <summary>Only the first ad network shows interstitials, so it alone is asked.</summary>
    static bool InterstitialReady => AdMob_Manager.Instance.isADReady(AdManager.ADType.Interstitial);

    public void Init()
    {
        CanUse = true;
        Switch(DeactiveObjectList, on: false);
        Switch(ActiveObjectList, on: true);
        cover.Enabled = true;
        if (!InterstitialReady)
            OnClickSkip();
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "replaybox_exposure");
    }

    public void OnClickBox()
    {
        // An interstitial that is not there would never report back, and the box would stay shut for good.
        if (!InterstitialReady)
            OnClickSkip();
        if (!CanUse)
            return;
        CanUse = false;
        AdMob_Manager.Instance.AdMob_FullAd_Show(RewardAnimation);
    }

    public void OnClickSkip()
    {
        if (!CanUse)
            return;
        CanUse = false;
        Sound.Play(Sounds.ButtonClick);
        Popup_Manager.INSTANCE.Popup_Pop();
        Match.SetMatchState(MatchState.Playing);
    }

    public override void BackButtonClick() => OnClickSkip();

    public void RewardAnimation()
    {
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "replaybox_click");
        var count = Rng.Rules.Range(0, 100) < Config.adpresent_item_count_prob_one ? 1 : 2;
        Switch(HideObjects, on: false);

        var (types, colors) = (new ItemType[count], new ColorType[count]);
        for (var i = 0; i < count; i++)
        {
            types[i] = Tables.GetADPresent(Rng.Rules.Range(0, ADPresentData.total_prob))!.item_type;
            colors[i] = Rng.Rules.Pick(Match.m_AppearColor);
        }
        for (var i = 0; i < MoveItems.Length; i++)
        {
            MoveItems[i].Node.Active = i < count;
            if (i < count)
                MoveItems[i].Sprite = GetItemString(types[i], colors[i]).ToLowerInvariant();
        }

        destinations.Clear();
        Match.AD_BonusItem(ItemEffect, ClickAnimation.GetAllDelay(), types, colors);
        StartRoutine(ClickAnimation.RunAnimation());
    }

    /// <summary>Learns where on the board, in the board camera's world, each block will appear.</summary>
    public void ItemEffect(IReadOnlyList<Vector3> positions)
    {
        for (var i = 0; i < positions.Count; i++)
        {
            if (i < MoveItems.Length)
                destinations.Add(UI_ThreeMatch.BoardToScreen(positions[i]));
            else
                Log.Error($"MoveItems Not contain  : {i}");
        }
    }

    /// <summary>A step of the reveal: each picture flies to its cell and shrinks to the size of a block.</summary>
    public void FlyToBoard()
    {
        for (var i = 0; i < destinations.Count; i++)
        {
            MoveItems[i].Node.TweenMove(destinations[i], FlightSeconds).Ease(Ease.InOutBack);
            MoveItems[i].Node.TweenScale(1, FlightSeconds);
        }
    }

    public static string GetItemString(ItemType item_type, ColorType color_type) => item_type switch
    {
        ItemType.Butterfly => $"item_butterfly{(int)color_type}_01",
        ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb => $"item_0{(int)color_type}_{item_type}",
        ItemType.Rainbow => "item_rainbow",
        _ => "",
    };

    static void Switch(Node[] nodes, bool on)
    {
        foreach (var node in nodes)
            node.Active = on;
    }
}
