namespace Wexmoor.Scenes;

/// <summary>The title screen: the game's logo over the food truck, and the boot's progress bar.</summary>
public static class TitleLayout
{
    /// <summary>In front of everything, the ads too.</summary>
    const int CameraOrder = 50;

    const float BarWidth = 460, BarY = -550;

    public static Node Build()
    {
        var title = new UI_Main();
        var picture = new TitleCurtain().Containing(
            new Backdrop("title_backdrop"),
            new Node("Top",
                new Image("rays", 900, 900) { Color = Color.Hex(0xFF9AD0, 0.3f), Additive = true }
                    .With(Tweener.Angle(0, -360, 18).Looping()),
                new Image("logo_title").Breathing(1.025f),
                Wares.Twinkles(420, rate: 9)).At(0, 370).Out(out title.Top_Anchor),
            new Node("Bottom",
                Truck(wheelSpeed: 0).At(0, -200),

                // A full bar, which shows when the boot takes its own away.
                Trough(),
                Bar(),
                Trough().Out(out title.Progress_barbg).Hidden(),
                Bar().Out(out title.Progress_bar).Hidden(),
                Ui.Heading(38, BarWidth, Palette.NightLine).Localized(Texts.TitleReady).At(0, BarY + 56)
                    .Out(out title.Porcess_txt).Hidden())
            .Out(out title.Bottom_Anchor));
        var screen = new Node("Screen", picture, title.With(new Blocker()));
        return new Node("Title", screen, Camera.ForInterface(screen, CameraOrder));
    }

    /// <summary>Wick's truck, bobbing on its wheels, which turn so many degrees a second.</summary>
    public static Node Truck(float wheelSpeed) => new("Food truck",
        new Image("truck_title_shadow").At(0, -214),
        new Image("truck_title").With(Tweener.Position(Vector2.Zero, new Vector2(0, 5), 0.3f).PingPong()),
        new Image("truck_title_wheel").At(-135, -168).With(new Rotate { Speed = wheelSpeed }),
        new Image("truck_title_wheel").At(150, -168).With(new Rotate { Speed = wheelSpeed }));

    static Image Trough() => new Image("bar_back", BarWidth + 12, 40).At(0, BarY);

    static Image Bar() => new Image("bar_fill", BarWidth, 28).At(0, BarY);
}
