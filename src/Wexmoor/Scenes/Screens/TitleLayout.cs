namespace Wexmoor.Scenes;

/// <summary>The title screen: the game's logo over the food truck, and the boot's progress bar.</summary>
static class TitleLayout
{
    const float BarWidth = 460, BarY = -520;

    /// <summary>The boot takes only a blink, so the title's picture stays a little longer and then fades from the first screen.</summary>
    const float LingerSeconds = 0.7f, FadeSeconds = 0.3f;

    public static Node Build()
    {
        var title = new UI_Main();
        var picture = new Node("Picture",
            new Backdrop("title_backdrop"),
            new Node("Top",
                Ui.Sunburst(900).Set(rays => rays.Alpha = 0.45f),
                new Image("logo_title").Breathing(1.025f),
                OpeningScene.Twinkles(new Vector2(640, 320))).At(0, 370).Out(out title.Top_Anchor),
            new Node("Bottom",
                Truck(wheelSpeed: 0).At(0, -170),
                new Image("bar_back", BarWidth + 12, 40).At(0, BarY),
                new Image("bar_fill", BarWidth, 28).At(0, BarY).Out(out var fullBar).Hidden()).Out(out title.Bottom_Anchor));

        title.Node.With(new Blocker(), new UiPanel(Depths.Overlay + 1)).Containing(
            new Image("bar_back", BarWidth + 12, 40).At(0, BarY).Out(out title.Progress_barbg).Hidden(),
            new Image("bar_fill", BarWidth, 28).At(0, BarY).Out(out title.Progress_bar).Hidden(),
            Ui.Heading(38, BarWidth, Palette.NightLine).Localized(Texts.TitleReady).At(0, BarY + 56).Out(out title.Porcess_txt).Hidden());

        const string Booting = "Booting", Fading = "Fading";
        var animator = new Animator();
        animator.State(Booting, new Clip(Time.FrameSeconds, loop: true).AtEnd(FadeOnceBooted))
            .State(Fading, new Clip(LingerSeconds + FadeSeconds)
                .Alpha(picture, new Curve(1).Hold(LingerSeconds).To(0, LingerSeconds + FadeSeconds))
                .AtEnd(() => picture.Active = false));
        return new Node("Title", picture.With(new UiPanel(Depths.Overlay), animator), title);

        void FadeOnceBooted()
        {
            fullBar.Node.Active = title.Porcess_txt.Node.Active || fullBar.Node.Active;
            if (!title.Node.Active)
                animator.Play(Fading);
        }
    }

    /// <summary>Wick's truck, bobbing on its wheels, which turn so many degrees a second.</summary>
    public static Node Truck(float wheelSpeed) => new("Food truck",
        new Image("truck_title_shadow").At(0, -214),
        new Image("truck_title").With(Tweener.Position(Vector2.Zero, new Vector2(0, 5), 0.3f).PingPong()),
        new Image("truck_title_wheel").At(-135, -168).With(new Rotate { Speed = wheelSpeed }),
        new Image("truck_title_wheel").At(150, -168).With(new Rotate { Speed = wheelSpeed }));
}
