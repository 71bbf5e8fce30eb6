namespace Wexmoor.Scenes;

/// <summary>The world map: a long scrolling land under a camera of its own, and the heads-up display over it.</summary>
public static partial class WorldMapLayout
{
    public const int StageCount = 330;

    const int CameraOrder = 5;
    internal const int StagesPerRow = 6;

    const float RowWidth = 720, RowHeight = 640;

    // The list snaps a row to a little over half a row above the view's centre. Lowering the view brings that row between the
    // bars; the view is tall enough to cover the screen all the same, and its soft ends leave room for the sky and the mist.
    const float ViewY = -260, ViewHeight = 1800, ViewSoftness = 560;

    // The land's layers from back to front.
    const int HorizonDepth = 1, SceneryDepth = 2, CloudDepth = 3, TruckDepth = 4, ButtonDepth = 5, BoxDepth = 6, MarkerDepth = 7;

    /// <summary>The road through one row, as the ground's drawing has it. It ends where the next row's begins.</summary>
    static readonly (float X, float Y)[] RoadPoints =
        [(355, 20), (385, 145), (555, 195), (570, 350), (390, 385), (205, 375), (165, 525), (300, 575), (355, 660)];

    /// <summary>The land with its stage list. It lies outside the interface's tree, in front of which the display stands.</summary>
    public static Node BuildWorld(out Camera camera)
    {
        var opener = new OpenGoldBox();
        var list = new StageItemManager
        {
            MaxStage = StageCount,
            StageButtonCount = StagesPerRow,
            SnapMinimumMagnitude = 4,
            ClipSoftness = ViewSoftness,
            m_ContentRoot = new RowRecycler(RowHeight).Named(ControlNames.Rows),
            ScrollContainerOrigin = new Template("Row", Row),
            PlayableStageOrigin = new Template("Frontier", FrontierDecoration),
            closeGoldBoxOrigin = new Template("GoldBox", () => ClosedGoldBox(opener)),
            openGoldBoxOrigin = new Template("OpenedGoldBox", OpenedGoldBox),
        };
        var world = new Node("WorldMap",
            list.Containing(
                new ScrollView(RowWidth, ViewHeight, list.m_ContentRoot, Horizon(), LivingLand(list.LastRow), TravellingTruck(list.LastRow))
                    .At(0, ViewY).Out(out list.m_Scroll)),
            opener.Hidden().With(new UiPanel(MarkerDepth), new Blocker()));
        camera = Camera.ForInterface(world, CameraOrder);
        return world;
    }

    static Vector3[] Road(int row = 0) => Array.ConvertAll(RoadPoints, point => Spot(point.X, point.Y + (row * RowHeight)));

    /// <summary>From a point of a row's drawing, which counts from its top left corner, to the row's own space.</summary>
    static Vector3 Spot(float x, float y) => new(x - (RowWidth / 2), (RowHeight / 2) - y, 0);

    static T On<T>(this T thing, float x, float y) where T : ISceneObject => thing.Set(it => it.Node.LocalPosition = Spot(x, y));

    static T InLayer<T>(this T thing, int depth) where T : ISceneObject => thing.With(new UiPanel(depth));
}
