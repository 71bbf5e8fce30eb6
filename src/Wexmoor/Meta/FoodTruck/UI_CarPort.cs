/*
 * Prepares the food-truck screen when it starts and leads back to the world map.
 */
namespace Wexmoor.Meta;

/// <summary>The food-truck screen's root.</summary>
public sealed class UI_CarPort : UI_Base
{
    /// <summary>The frontier from which the truck shop is open.</summary>
    const int TruckShopFrom = 100;

    public CarPortManager m_carportmanager = null!;

    public UI_CarPort() => (Instance, m_GameState) = (this, GAMESTATE.CarPort);

    public static UI_CarPort Instance { get; private set; } = null!;

    public override void StartUI()
    {
        // TotalnowStage counts from zero, so the button first shows when stage number 101 is the
        // frontier.
        m_carportmanager.m_truckshop.Node.Active = StageList.TotalnowStage >= TruckShopFrom;
        // Runs after the button is switched, so that the grid lays out the buttons as they now
        // stand.
        m_carportmanager.m_truckshop.Node.FindInParents<Grid>()?.Reposition();
        m_carportmanager.m_MyFoodTruckList.ForEach(truck => truck.StopTruck());
        m_carportmanager.m_myBestFoodTruck.StopTruck();
        Game.m_startCarport = false;
    }

    public override void EndUI() { }

    public void MoveToWorldMap()
    {
        Sound.Play(Sounds.ButtonClick);
        Game.SetGameState(GAMESTATE.WorldMap);
    }
}
