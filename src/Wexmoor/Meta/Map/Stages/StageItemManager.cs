namespace Wexmoor.Meta;

/// <summary>
/// The world map's stage list, and the owner of the frontier. It keeps a record for every stage and shows them through a few
/// recycled rows. Stages are counted from 0 here, unless a name says "number".
/// </summary>
public sealed partial class StageItemManager : Component
{
    /// <summary>The rows take their landscapes in turn from this many.</summary>
    public const int LandscapeCount = 4;

    const int ContainerCount = 7;

    public RowRecycler m_ContentRoot = null!;
    public ScrollView m_Scroll = null!;
    public Template ScrollContainerOrigin = null!, PlayableStageOrigin = null!, closeGoldBoxOrigin = null!, openGoldBoxOrigin = null!;
    public int StageButtonCount = 1;
    public int MaxStage = 292;

    /// <summary>Which series of special missions is on.</summary>
    public int CurrentPart;

    public readonly List<ScrollStageItemData> StageDataList = [];
    public readonly List<ScrollStageItem> TotalStageList = [];
    public readonly List<ScrollStageItemContainer> StageItemContainers = [];

    /// <summary>The buttons that stand for star gates. The map has none at present.</summary>
    public readonly List<ScrollStageItem> GateWayStageList = [];

    Node? PlayableStageInstance, PlayableStageContainer;

    public StageItemManager() => Instance = this;

    public static StageItemManager Instance { get; private set; } = null!;

    public int TotalMaxStage => MaxStage;

    /// <summary>The number of the bottom row, which is empty when the stages fill the others exactly.</summary>
    public int LastRow => MaxStage / StageButtonCount;

    /// <summary>Builds the list anew from the saved progress.</summary>
    public void Init()
    {
        ClearAll();
        PlayableStageInstance ??= PlayableStageOrigin.Instantiate(Node).Hidden();
        CurrentStage = TotalnowStage = nowplaystage = Math.Min(Progress.CurrentStage, MaxStage);
        stagestarchange = playExitchk = StageClearExit = false;
        ScrollInitialize();
        StageDataSetting();
        StageItemSetting();
        ScrollToStage(TotalnowStage, isSmooth: false);
    }

    public void StageDataSetting()
    {
        var boxes = Tables.m_GoldBoxStage;
        for (var stage = 0; stage < MaxStage; stage++)
        {
            var data = new ScrollStageItemData { StageIndex = stage };
            if (stage >= TotalnowStage && boxes.Find(row => row.stage == data.StageIndex + 1) is { } box)
                (data.HasGoldBox, data.RewardGold) = (true, box.gold);
            if (stage <= TotalnowStage)
                Unlock(data);
            if (stage < TotalnowStage && Progress.GetBestStarCount(stage + 1) is > 0 and var stars)
                (data.ClearState, data.AcquiredStar) = (StageClearState.Completed, stars);
            data.InitEvent();
            StageDataList.Add(data);
        }
    }

    public void StageItemSetting()
    {
        m_ContentRoot.MinIndex = -LastRow;
        for (var i = 0; i < ContainerCount; i++)
        {
            var container = ScrollContainerOrigin.Instantiate(m_ContentRoot.Node).Get<ScrollStageItemContainer>();
            StageItemContainers.Add(container);
            TotalStageList.AddRange(container.Children);
            container.Children.ForEach(button => button.OnStageSeleceted += OnClickStageItem);
        }
        m_ContentRoot.Refill();
    }

    public StageClearState GetStageClearState(int stageIdx) => StageDataList[stageIdx].ClearState;

    public static string GetStageTypeString(MissionType missionType) => missionType switch
    {
        MissionType.OrderN or MissionType.OrderS => "button0",
        MissionType.Wafer => "button1",
        MissionType.Food => "button2",
        MissionType.Bear => "button3",
        MissionType.IceCream => "button4",
        MissionType.Jam => "button5",
        MissionType.Stele => "button6",
        _ => "",
    };

    public void PlayCurrentSelectStageItem() => FindStageItem(TotalnowStage)?.PlaySelectVisible();

    public void StopCurrentSelectStageItem() => FindStageItem(TotalnowStage)?.StopSelectVisible();

    /// <summary>Moves the frontier's decoration onto a button.</summary>
    public void PlayalbeStageSet(Node? root)
    {
        if (root is null)
            return;
        PlayableStageContainer = root;
        root.Add(PlayableStageInstance!).Active = true;
    }

    /// <summary>Takes the frontier's decoration back, if it is on that button.</summary>
    public void PlayableStageRelease(Node rootKey)
    {
        if (rootKey != PlayableStageContainer)
            return;
        PlayableStageContainer = null;
        Node.Add(PlayableStageInstance!).Active = false;
    }

    /// <summary>The button that shows a stage, while its row is near the view.</summary>
    public ScrollStageItem? FindStageItem(int stage) => stage < StageDataList.Count ? FindStageItemByData(StageDataList[stage]) : null;

    protected override void OnCreate()
    {
        m_ContentRoot.Fill += OnInitailizeItem;
        m_Scroll.onCustomMomentumMove += OnMoved;
    }

    ScrollStageItem? FindStageItemByData(ScrollStageItemData data) => TotalStageList.Find(button => button.Data == data);

    void ClearAll()
    {
        // The decoration must not go down with the row it is on.
        TotalStageList.ForEach(button => button.Release());
        StageItemContainers.ForEach(container => container.Node.DestroyNow());
        TotalStageList.Clear();
        GateWayStageList.Clear();
        StageItemContainers.Clear();
        StageDataList.Clear();
    }

    void OnInitailizeItem(Node go, int wrapIndex, int realIndex)
    {
        var row = Math.Abs(realIndex);
        var first = row * StageButtonCount;
        var container = StageItemContainers[wrapIndex];
        container.SetBackGround((row % LandscapeCount) + 1);
        container.SetPrepareBoard(first == MaxStage);
        for (var place = 0; place < StageButtonCount; place++)
        {
            var button = container.Item(place)!;
            button.Node.Active = first + place < MaxStage;
            if (button.Node.Active)
                button.Initialize(StageDataList[first + place]);
            else
                button.Release();
        }
    }

    static void Unlock(ScrollStageItemData data)
    {
        data.ClearState = StageClearState.Playable;
        data.MissionTypeSpriteName =
            Game.m_WorldData.m_DicMissionType.TryGetValue($"{data.StageIndex + 1}", out var type) ? GetStageTypeString(type) : "";
    }
}
