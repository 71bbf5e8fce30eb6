/*
 * Builds the truck yard and connects its three controllers: UI_CarPort for the screen,
 * CarPortManager for the trucks and CursorManager for the pointer. Build makes the controllers
 * first, because the trucks and buttons bind their clicks to them. Truck gives the large truck and
 * the yard's trucks the same animator, and YardTruck adds what makes a truck clickable and known
 * to both managers.
 */
namespace Wexmoor.Scenes;

/// <summary>The truck yard: the best truck in its garage, the others on the lawn, and a row of buttons.</summary>
public static class FoodTruckLayout
{
    const float LawnY = -178, ButtonsY = -490;

    /// <summary>Three of them just span the screen, with room for "Glücksstunde".</summary>
    const float YardButtonWidth = 230;

    /// <summary>On the lawn. The first two stand where the yard's introduction puts them.</summary>
    static readonly (float X, float Y)[] Places = [(-100, 0), (100, 0), (-220, -146), (0, -146), (220, -146)];

    public static Node Build()
    {
        var (yard, cursor) = (new CarPortManager(), new CursorManager());
        var screen = new UI_CarPort { m_carportmanager = yard };
        var lawn = new Node("Lawn").At(0, LawnY);
        // Goes in index order, so a truck's place in m_MyFoodTruckList and in cursor.Trucks equals
        // its index. Place 0 gets the picture truck_grade_1, and a sixth place would need a sixth
        // picture.
        foreach (var (index, place) in Places.Index())
            lawn.Add(YardTruck(yard, cursor, index).At(place.X, place.Y));
        // The frames join the lawn, as the trucks do, so a truck's position can be used for them
        // without conversion. They are added after the trucks to lie over them.
        for (var frame = 1; frame <= 3; frame++)
            yard.combinespr.Add(lawn.Add(new Image($"truck_combine_{frame}").Hidden()));
        lawn.Add(cursor.With(new Image().Out(out cursor.mSprite)));

        return screen.With(yard).Containing(
            new Backdrop("truck_backdrop").With(new HitArea(720, 1280), new BGManager(cursor)),
            Ui.Ribbon(Texts.TruckTitle, 460).At(0, 574),
            Truck("truck_large", 420).Out(out yard.m_myBestFoodTruck).At(0, 110)
                .With(new HitArea(400, 320).Set(area => area.Clicked += yard.mybesttruckclick)).Named(ControlNames.BestTruck),
            lawn,
            Button.Red.Round("icon_left", screen.MoveToWorldMap).Named(ControlNames.Back).At(-300, 578),
            Button.Blue.Round("icon_help", yard.tutorialturcksetting).Named(ControlNames.Help).At(300, 578),
            Button.Picture("menu_sale", 104, yard.supersalepop).Named(ControlNames.Sale).At(296, -60).Out(out yard.SuperSaleIcon)
                .Containing(Ui.Figure(22, 110).At(0, -56).Out(out yard.saletime)),
            Ui.Row(YardButtonWidth + 6,
                Button.Gold.With(Texts.TruckAlbumTitle, yard.MoveToAlbum, YardButtonWidth, 76).Named(ControlNames.Album),
                Button.Gold.With(Texts.TruckSaleTitle, yard.supersalepop, YardButtonWidth, 76).Named(ControlNames.TruckSale),
                Button.Green.With(Texts.TruckShop, yard.truckshopClick, YardButtonWidth, 76).Named(ControlNames.TruckShop).Out(out yard.m_truckshop))
                .At(0, ButtonsY)).Node;
    }

    /// <summary>A truck that idles, and goes back to that after a hop or after coming to a stop.</summary>
    static CarPortTruck Truck(string sprite, float size)
    {
        // Idle, Move and Stop name both a flag and the state that it leads to, so renaming one
        // changes both.
        const string Parked = "Parked", Idle = CarPortTruck.IdleFlag, Move = CarPortTruck.MoveFlag, Stop = CarPortTruck.StopFlag;
        const float Seconds = 0.6f;

        var truck = new CarPortTruck { ani = new Animator() };
        // Motion grows with the picture: a truck of 420 has a hop of 35 and purrs up to 7, while
        // one of 170 has a hop of about 14 and purrs up to nearly 3.
        var (body, hop) = (Image.Fitted(sprite, size), size / 12);
        var purr = new Curve(0).To(hop / 5, Seconds, Ease.InOutSine).To(0, 2 * Seconds, Ease.InOutSine);
        truck.ani
            .State(Parked, new Clip(0).Y(body, new Curve(0)).Angle(body, new Curve(0)))
            .State(Idle, new Clip(2 * Seconds, loop: true).Y(body, purr))
            .When(Stop, true, to: Stop, Parked, Idle)
            .When(Move, true, to: Move, Parked, Idle)
            .When(Idle, true, to: Idle, from: Parked);
        Once(Move, new Curve(0).To(hop * 1.5f, 0.2f, Ease.OutQuad).To(0, Seconds, Ease.OutBounce), new Curve(0).To(7, 0.2f).To(0, 0.5f));
        Once(Stop, new Curve(hop).To(0, 0.4f, Ease.OutBounce), new Curve(-4).To(0, Seconds, Ease.OutElastic));
        return truck.With(truck.ani).Containing(body);

        // Clears the flag at the clip's end, before IdleTruck and the return to Parked. If it
        // stayed true, the transition from Parked would start the same motion again.
        void Once(string flag, Curve height, Curve tilt) => truck.ani.State(flag,
            new Clip(Seconds).Y(body, height).Angle(body, tilt).AtEnd(() => truck.ani.SetFlag(flag, false)).AtEnd(truck.IdleTruck),
            then: Parked);
    }

    static CarPortTruck YardTruck(CarPortManager yard, CursorManager cursor, int index)
    {
        // One size serves both the hit area and the cursor's collider, so pressing and hovering
        // agree on where the truck is.
        var size = new Vector2(170, 130);
        var truck = Truck($"truck_grade_{index + 1}", 170).Named(ControlNames.Truck);
        var (area, collider) = (new HitArea(size.X, size.Y), new TruckScript(truck, size));
        truck.index = index;
        area.Pressed += truck.UpdateCursor;
        // The position is read at the click, not when the yard is built, so the effect finds the
        // truck where it stands then.
        area.Clicked += () =>
        {
            truck.MoveTruck();
            yard.truckcombineeffect(truck.Node.Position.X, truck.Node.Position.Y, truck.Node.Position.Z);
        };
        yard.m_MyFoodTruckList.Add(truck);
        cursor.Trucks.Add(collider);
        // Area, collider and slot hang on the truck, while the animator moves only the body inside
        // it. They therefore stay still when the truck hops.
        return truck.With(area, collider, new Image("truck_slot", 190, 64) { Pivot = new(0.5f, 1.32f) });
    }
}
