/*
 * Opens the truck yard's popups, plays the combine flash, lays out the tutorial and sets down a
 * dragged truck. The constructor publishes the component as Instance, through which the cursor
 * reaches it. On a drop, CursorManager calls CursorTruckDrop and only then clears its picture; the
 * truck to place is the one flagged m_isFoodTruckMove.
 */
namespace Wexmoor.Meta;

/// <summary>The truck yard: its trucks, and the buttons that open its popups.</summary>
public sealed class CarPortManager : Component
{
    const float FlashFrameSeconds = 0.07f, TutorialDelay = 0.5f, TutorialOffset = 100;

    public readonly List<CarPortTruck> m_MyFoodTruckList = [];

    /// <summary>The frames of the flash, in order.</summary>
    public readonly List<Image> combinespr = [];
    public CarPortTruck m_myBestFoodTruck = null!;
    public PushButton SuperSaleIcon = null!, m_truckshop = null!;
    public Label saletime = null!;
    public Vector3 combinePos;

    public CarPortManager() => Instance = this;

    public static CarPortManager Instance { get; private set; } = null!;

    public void mybesttruckclick() => Popups.Open(Popups.TruckBest);

    public void MoveToAlbum() => Popups.Open(Popups.TruckAlbum);

    public void supersalepop()
    {
        Sound.Play(Sounds.ButtonClick);
        Popups.Open(Popups.TruckSale);
    }

    public void truckshopClick()
    {
        Sound.Play(Sounds.ButtonClick);
        Popups.Open(Popups.TruckShop);
    }

    public void tutorialturcksetting() => StartRoutine(Co_Tutorial());

    /// <summary>Plays the flash at a point of the world.</summary>
    public void truckcombineeffect(float pos_x, float pos_y, float pos_z)
    {
        combinePos = new Vector3(pos_x, pos_y, pos_z);
        StartRoutine(Co_Flash());
    }

    public void trucksaletimedisplay(string time) => saletime.Text = time;

    /// <summary>Sets the truck that the cursor carries down where the cursor is.</summary>
    public void CursorTruckDrop()
    {
        // With no truck flagged as carried, a drop changes nothing.
        if (m_MyFoodTruckList.Find(truck => truck.m_isFoodTruckMove) is not { } carried)
            return;
        carried.m_isFoodTruckMove = false;
        carried.Node.Active = true;
        // The local position is copied as it stands, so the truck lands under the cursor only if
        // both are placed in the same parent space.
        carried.Node.LocalPosition = CursorManager.instance!.Node.LocalPosition;
    }

    /// <summary>
    /// Hides whichever frame a flash had reached, so that none stays lit.
    /// </summary>
    protected override void OnDisable() => combinespr.ForEach(frame => frame.Node.Active = false);

    IEnumerator<Wait> Co_Tutorial()
    {
        // The list must hold at least two trucks; they end up 200 units apart, at -100 and 100.
        m_MyFoodTruckList[0].At(-TutorialOffset, 0, 0);
        m_MyFoodTruckList[1].At(TutorialOffset, 0, 0);
        yield return Wait.Seconds(TutorialDelay);
        Popups.Open(Popups.TruckTutorial);
    }

    IEnumerator<Wait> Co_Flash()
    {
        // All frames are hidden and moved first; then each shows alone for 0.07 seconds, so five
        // would take about 0.35 seconds.
        foreach (var frame in combinespr)
            frame.Hidden().Node.Position = combinePos;
        foreach (var frame in combinespr)
        {
            frame.Node.Active = true;
            yield return Wait.Seconds(FlashFrameSeconds);
            frame.Node.Active = false;
        }
    }
}
