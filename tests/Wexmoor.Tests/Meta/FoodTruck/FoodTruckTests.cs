/*
 * Visits the food truck yard from the world map and checks its buttons, the hop of a tapped truck
 * and the carrying of a truck with the cursor. Visit opens the yard with a given number of cleared
 * stages; the tests then send pointer and key input and read the CarPortManager and CursorManager
 * singletons.
 */
namespace Wexmoor.Tests.Meta;

public sealed class FoodTruckTests : MapTest
{
    static CarPortManager Yard => CarPortManager.Instance;

    static CursorManager Cursor => CursorManager.instance!;

    [Theory]
    [InlineData("BestTruck", Popups.TruckBest)]
    [InlineData("Album", Popups.TruckAlbum)]
    [InlineData("TruckSale", Popups.TruckSale)]
    [InlineData("Help", Popups.TruckTutorial)]
    [InlineData("TruckShop", Popups.TruckShop)]
    public void A_button_opens_its_popup_and_the_back_key_leads_to_the_yard_and_then_to_the_map(string button, int popup)
    {
        // A hundred cleared stages are needed for the TruckShop row, as the shop is shut at 99.
        Visit(cleared: 100);
        Game.Tap(button);
        Game.AwaitPopup(popup);
        Game.Press(Key.Escape);
        Game.AwaitCalm();
        Assert.Equal(GAMESTATE.CarPort, CurrentScreen);
        Game.Press(Key.Escape);
        Assert.Equal(GAMESTATE.WorldMap, CurrentScreen);
    }

    [Fact]
    public void The_truck_shop_is_shut_before_a_hundred_stages()
    {
        Visit(cleared: 99);
        Assert.False(Yard.m_truckshop.Node.Active);
    }

    [Fact]
    public void A_tapped_truck_hops_under_a_flash_of_three_frames()
    {
        Visit(cleared: 3);
        Game.Run(1);
        var truck = Yard.m_MyFoodTruckList[2];
        Game.Tap(truck);
        foreach (var frame in Yard.combinespr)
        {
            // The flash pictures must light in list order, one at a time. The loop waits for each
            // to go out, within five frames, before it looks at the next.
            Assert.Same(frame, Assert.Single(Yard.combinespr, shown => shown.Node.Active));
            Assert.Equal(Vector2.Round(HeadlessApp.PointOf(truck)), Vector2.Round(HeadlessApp.PointOf(frame)));
            Game.RunUntil(() => !frame.Node.Active, frames: 5);
        }
        Assert.Equal(CarPortTruck.MoveFlag, truck.ani.StateName);
    }

    [Fact]
    public void The_cursor_keeps_within_reach_and_sets_a_carried_truck_down_only_on_free_ground()
    {
        Visit(cleared: 3);
        // The carry is set up by hand: the truck is flagged as moving and hidden, and the cursor
        // stands in for it.
        var (carried, other) = (Yard.m_MyFoodTruckList[0], Yard.m_MyFoodTruckList[1]);
        (carried.m_isFoodTruckMove, carried.Node.Active) = (true, false);
        CursorManager.Set("1");

        MovePointer(new(-360, 640));
        // The pointer goes far to the upper left, but the cursor stops at the edge of its range,
        // (-252, 294).
        Assert.Equal(new Vector2(-252, 294), Vector2.Round(HeadlessApp.PointOf(Cursor)));

        MovePointer(HeadlessApp.PointOf(other));
        Cursor.OnDrop();
        // A drop onto another truck is refused: the cursor notes that truck's index and the
        // carried one stays hidden.
        Assert.Equal((other.index, false), (Cursor.m_truckindex, carried.Node.Active));

        var ground = new Vector2(-240, -150);
        // The drag starts 90 units to the left and is released on the free ground, where the truck
        // must reappear.
        Game.Drag(ground with { X = -330 }, ground, frames: 6);
        Assert.Equal((true, false, false), (carried.Node.Active, carried.m_isFoodTruckMove, Cursor.IsShown));
        Assert.Equal(ground, Vector2.Round(HeadlessApp.PointOf(carried)));

        void MovePointer(Vector2 to)
        {
            // A posted event needs frames to take effect, so the cursor is read only after three
            // steps.
            Game.Post(new InputEvent.PointerMove(to));
            Game.Step(3);
        }
    }

    void Visit(int cleared)
    {
        Arrive(cleared);
        Game.Tap(ControlNames.FoodTruck);
    }
}
