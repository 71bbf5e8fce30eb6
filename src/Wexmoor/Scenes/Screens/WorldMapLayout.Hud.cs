/*
 * Lays out the fixed interface over the world map and joins it to its two controllers. Build
 * creates WorldMapUI and MenuManager first, since the parts below take their methods as click
 * handlers and fill their fields through out arguments. Timed and Beckoning add a timer and an
 * attention animation to an icon, and GoldFlight and CheatPanel stay hidden until they are called
 * for. The parts share one root, so their coordinates can be compared directly.
 */
namespace Wexmoor.Scenes;

// The heads-up display: the purse and the stars above, offers down both sides, and a dock below.
public static partial class WorldMapLayout
{
    /// <summary>
    /// Tiles are 136 apart and their pictures 108 + 8 = 116 high, which leaves a gap of 20.
    /// </summary>
    const float BarY = 590, DockY = -556, SideX = 294, FirstSideY = 468, SideSpacing = 136, TileSize = 108;
    /// <summary>
    /// The state's name in both FreeCoins and Beckoning, where it plays the same Wiggle.
    /// </summary>
    const string Idling = "Idling";

    /// <summary>
    /// Both the coin in the top bar and the end of GoldFlight use this point. Neither parent node
    /// is moved, so shifting one of them would make the coins miss the purse.
    /// </summary>
    static readonly Vector2 Purse = new(-312, BarY);

    /// <summary>The map's screen root.</summary>
    public static Node Build()
    {
        var (hud, menu) = (new WorldMapUI(), new MenuManager());
        return new UI_WorldMap().With(hud, menu).Containing(
            TopBar(hud, menu),
            Side(-SideX,
                FreeCoins(hud),
                Tile("menu_mission", hud.MissionIconClick).Named(ControlNames.SpecialMission).Timed(out hud.missiontime).Out(out hud.missionicon)
                    .Beckoning(new ButtonAniManager { button_pop = true })),
            Side(SideX,
                Tile("menu_share", hud.ShareClick).Named(ControlNames.Share).Out(out hud.Share_icon),
                Tile("menu_hot_time", menu.moveToShop).Named(ControlNames.Sale).Timed(out hud.supersaletime, hidden: true)
                    .Out(out hud.supersaleicon).Breathing(),
                Tile("menu_gift", hud.PackageiconClick).Named(ControlNames.FirstBundle).Hidden().Out(out hud.package1),
                Tile("menu_sale", hud.PackageiconClick).Named(ControlNames.Bundle).Out(out hud.package2)
                    .Beckoning(new ButtonAniManager { default_ani = true })),
            Dock(hud, menu),
            Button.Green.Round("icon_pin", () => StageList.ScrollToTotalNowStage()).Named(ControlNames.MyPosition)
                .At(SideX, DockY + 130).PoppingIn().Hidden().OutNode(out hud.MyPosition),
            GoldFlight(hud).Out(out hud.dailyrewardgold),
            CheatPanel(hud).Out(out hud.UI_cheat)).Node;
    }

    /// <summary>
    /// The coin and the star follow their pills in the list and sit on the pills' left ends: the
    /// gold pill starts at -200 - 115 = -315 and the coin is centred at -312.
    /// </summary>
    static Node TopBar(WorldMapUI hud, MenuManager menu) => new Node("TopBar",
        new Image("map_top", 720, 112).With(new HitArea(720, 112)).At(0, 584),
        new Image("pill", 230, 56).At(-200, BarY).Containing(
            Ui.Heading(WorldMapUI.GoldFontSize, 150, Palette.WoodLine).In(126, 56).Scaled(1.2f).Out(out hud.MyGold)),
        new Image("coin").At(Purse.X, Purse.Y),
        new PushButton(76, 76, hud.goldplusclick, Image.Fitted("badge_plus", 54)).Named(ControlNames.BuyGold).At(-96, BarY).Out(out hud.goldplus)
            .Beckoning(new ButtonAniManager { default_ani = true }),
        new Image("pill", 160, 56).At(66, BarY).Containing(Ui.Figure(31, 100).At(12, 0).Out(out hud.MyStar)),
        Image.Fitted("star_on", 70).At(-8, BarY + 2),
        Button.Picture("menu_options", 80, menu.moveToOption).Named(ControlNames.Options).At(218, BarY),
        Button.Red.Round("icon_exit", menu.moveToGameQuit, 72).Named(ControlNames.Leave).At(308, BarY));

    static Node Dock(WorldMapUI hud, MenuManager menu)
    {
        // Four bays of 176 take 704 of the dock's 720.
        const float BayWidth = 176;

        // The badge has no sprite yet; the menu keeps the image so that one can be set later. The
        // badge goes on the trophy bay's face, and so moves with it.
        menu.gamecenter_btn = Image.Fitted(null, 30);
        var service = new Image("round_blue", 50, 50).At(44, -4).Containing(menu.gamecenter_btn);
        return new Node("Dock",
            new Image("map_dock").With(new HitArea(720, 132)).At(0, -574),
            Ui.Row(BayWidth,
                Bay("menu_shop", Texts.ShopTitle, menu.moveToShop).Named(ControlNames.Shop),
                Bay("menu_gift", Texts.FreeRewardsTitle, hud.freecoinlistclick).Named(ControlNames.FreeRewards),
                Bay("menu_truck", Texts.TruckTitle, hud.openCarPort).Named(ControlNames.FoodTruck),
                Bay("menu_trophy", Texts.HallOfFame, menu.moveToGameCenter).Named(ControlNames.GameCenter).Set(bay => bay.Face.Add(service)))
                .At(0, DockY));

        // The bay's touch area is the full 176 wide while its picture is 8 narrower, so neighbours
        // look apart though no dead strip lies between them.
        static PushButton Bay(string icon, int caption, Action onClick) => new(BayWidth, 150, onClick,
            new Image("map_tile", BayWidth - 8, 128).At(0, -12),
            Image.Fitted(icon, 100).At(0, 20),
            Ui.Bold(22, BayWidth - 42).Localized(caption).At(0, -41));
    }

    /// <summary>A column that hangs from the top bar and closes up when an icon goes.</summary>
    static Node Side(float x, params ReadOnlySpan<ISceneObject> icons) =>
        new Node("Side", icons).With(new HangingColumn(SideSpacing)).At(x, FirstSideY);

    /// <summary>
    /// The picture is 116 wide on a touch area of 108, so the tile's rim does not answer.
    /// </summary>
    static PushButton Tile(string sprite, Action onClick) => new(TileSize, TileSize, onClick,
        new Image("map_tile", TileSize + 8, TileSize + 8),
        Image.Fitted(sprite, TileSize - 14).At(0, 5));

    /// <summary>The timer's pill hangs on its label, so as to come and go with it.</summary>
    /// <param name="hidden">Until the timer has something to say.</param>
    static PushButton Timed(this PushButton icon, out Label timer, bool hidden = false) => icon.Containing(
        Ui.Figure(21, 96).Set(label => label.Order = 1).At(0, -52).Containing(new Image("pill", 112, 32)).Set(label => label.Node.Active = !hidden)
            .Out(out timer));

    static PushButton FreeCoins(WorldMapUI hud)
    {
        const string Waiting = "Waiting";
        var icon = Tile("menu_free_coins", hud.AgePop).Named(ControlNames.FreeCoins).Timed(out hud.freecointime);
        hud.freecointime.Hidden();
        hud.freecoineffect = Ui.Sunburst(220);
        // The burst is a child of the icon, and the lower order puts its rays behind the tile.
        foreach (var light in hud.freecoineffect.AllInChildren<Image>())
            light.Order = -1;
        // Waiting holds the face at angle 0, so that leaving Idling in the middle of a swing sets
        // the icon straight. Two separate flags lead there and back; clearing ReadyFlag does not
        // by itself end the wiggle.
        hud.freecoin = new Animator()
            .State(Waiting, new Clip(0).Angle(icon.Face, new Curve(0)))
            .State(Idling, Wiggle(icon.Face))
            .When(FreeCoinLook.ReadyFlag, true, to: Idling, from: Waiting)
            .When(FreeCoinLook.RestingFlag, true, to: Waiting, from: Idling);
        return icon.With(hud.freecoin).Containing(hud.freecoineffect);
    }

    /// <summary>
    /// Lets the manager draw the eye to an icon through two flags, Pop and Idle, both heeded from
    /// Still. A pop scales the whole button, while the wiggle turns its face alone, so a timer hung
    /// on the button stays upright.
    /// </summary>
    static PushButton Beckoning(this PushButton icon, ButtonAniManager manager)
    {
        const string Still = "Still", Popping = "Popping";
        // Still restores both angle and scale. Popping grows the icon from nothing in 0.7 seconds,
        // tells the manager through EndButtonPop and falls back to Still; Idling loops and has no
        // way out here.
        return icon.With(manager, new Animator()
            .State(Still, new Clip(0).Angle(icon.Face, new Curve(0)).Scale(icon, new Curve(1)))
            .State(Popping, new Clip(0.7f).Scale(icon, new Curve(0).To(1, 0.7f, Ease.OutElastic)).AtEnd(manager.EndButtonPop), then: Still)
            .State(Idling, Wiggle(icon.Face))
            .When(ButtonAniManager.Pop, true, to: Popping, from: Still)
            .When(ButtonAniManager.Idle, true, to: Idling, from: Still));
    }

    /// <summary>
    /// The face rests for 2.4 of the 3 seconds, then swings less and less. It ends at 0, where it
    /// began, so the loop shows no jump.
    /// </summary>
    static Clip Wiggle(Node face) =>
        new Clip(3, loop: true).Angle(face, new Curve(0).Hold(2.4f).To(-9, 2.5f).To(9, 2.65f).To(-6, 2.8f).To(0, 3, Ease.OutQuad));

    /// <summary>Coins spring from the middle of the screen and fly to the purse one after another.</summary>
    static Node GoldFlight(WorldMapUI hud)
    {
        const int Coins = 10;
        // Seconds: the burst outwards, one coin's flight, and the delay between one coin and the
        // next.
        const float Scatter = 0.25f, Flight = 0.45f, Stagger = 0.04f;

        var receiver = new dailyrewardgoldani { m_worldmap = hud };
        // The clip lasts 0.25 + 0.45 + 10 * 0.04 = 1.1 seconds. The last coin leaves at 0.61 and
        // lands at 1.06, so the receiver hears of the end after the whole purse is paid.
        var clip = new Clip(Scatter + Flight + (Coins * Stagger)).AtEnd(receiver.rewardgoldaniend);
        for (var i = 0; i < Coins; i++)
        {
            var coin = receiver.Node.Add(new Image("coin"));
            // SinCosPi counts in half turns, so each coin is turned 0.76 * 180 = 136.8 degrees
            // from the one before, which spreads the ten around the circle without two sharing a
            // direction.
            var (sin, cos) = float.SinCosPi(i * 0.76f);
            // Coin 0 goes 50 out and leaves at 0.25 seconds; coin 9 goes 122 out and leaves at
            // 0.61.
            var (reach, leaves) = (50 + (i * 8), Scatter + (i * Stagger));
            // The two axes ease differently: InBack first pulls the coin down, against its way to
            // the purse, while InQuad already carries it left, so the path bends.
            clip.X(coin, new Curve(0).To(cos * reach, Scatter, Ease.OutBack).Hold(leaves).To(Purse.X, leaves + Flight, Ease.InQuad))
                .Y(coin, new Curve(0).To(sin * reach, Scatter, Ease.OutBack).Hold(leaves).To(Purse.Y, leaves + Flight, Ease.InBack))
                .Scale(coin, new Curve(0).To(1.15f, Scatter, Ease.OutBack).To(0.9f, leaves + Flight));
        }
        return receiver.Node.Hidden().InLayer(Depths.Overlay).With(new Animator().State("Flight", clip));
    }

    static Node CheatPanel(WorldMapUI hud)
    {
        // Each input stands beside the button for it, and the hud holds the inputs so that its
        // handlers can read what was typed.
        return Ui.Card(400, 240,
            Field(out hud.ui_input_stage_num).At(-100, 72),
            Button.Red.Holding(hud.cheatClearStage, 180, 64, Caption("Go to stage")).At(90, 72),
            Field(out hud.ui_input_frame).At(-100, 0),
            Button.Gold.Holding(hud.frameChange, 180, 64, Caption("Time scale")).At(90, 0),
            Button.Blue.Holding(() => Match.GoToEditor(), 360, 64, Caption("Stage editor")).Named(ControlNames.Editor).At(0, -72))
            .Scaled(0.75f).At(-200, -380).Hidden().Node;

        // Returns the frame for placing and hands out the input inside it, which is what the hud
        // needs.
        static Image Field(out TextInput input) =>
            new Image("input_field", 160, 60).Containing(new TextInput(160, 60, Ui.Line(28, 130)).Out(out input));

        // These captions are literal text, not ids of localized texts as on the other buttons.
        static Label Caption(string text) => Ui.Figure(24, 150).At(0, 3).Reading(text);
    }
}
