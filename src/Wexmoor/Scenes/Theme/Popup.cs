namespace Wexmoor.Scenes;

/// <summary>
/// The frame that all popups share: the panel, the places of its ribbon and close button, and the transitions whose ends call
/// the closing driver. Each builder returns the popup's hidden node, which carries the behaviour, the driver and the animator.
/// </summary>
public static class Popup
{
    internal const string RibbonName = "Ribbon";

    const float OpenSeconds = 0.34f, CloseSeconds = 0.22f;
    const float OffScreen = 1100;

    /// <summary>A framed panel that closes through <see cref="Parent_Pop"/>. Without <paramref name="close"/> it has no cross.</summary>
    public static Node Parent(
        Component pop, int depth, (float Width, float Height) size, Action? close, params ReadOnlySpan<ISceneObject> content) =>
        Parent(pop, depth, Panel(size, close, content));

    /// <summary>A popup of any shape that closes through <see cref="Parent_Pop"/>.</summary>
    public static Node Parent(Component pop, int depth, Node body)
    {
        var driver = new Parent_Pop();
        return Assemble(pop, driver, depth, body, Overshoot(body),
            (PopupDriver.BackToGame, Shrink(body).AtEnd(driver.Popup_pop_Game)),
            (PopupDriver.ToBottom, Leave(body, -OffScreen).AtEnd(driver.Popup_pop_WorldMap)));
    }

    /// <summary>A framed panel that closes upwards through <see cref="Child_Pop"/>.</summary>
    public static Node Child(
        Component pop, int depth, (float Width, float Height) size, Action? close, params ReadOnlySpan<ISceneObject> content) =>
        Child(pop, depth, Panel(size, close, content));

    public static Node Child(Component pop, int depth, Node body)
    {
        var driver = new Child_Pop();
        return Assemble(pop, driver, depth, body, Overshoot(body), (PopupDriver.ToTop, Leave(body, OffScreen).AtEnd(driver.Popup_pop)));
    }

    /// <summary>A popup that drops in from above and closes through <see cref="Banner_Pop"/>.</summary>
    /// <param name="closed">Ends the closing to the bottom, in place of the driver's own handler.</param>
    /// <param name="exited">Ends the closing that <see cref="Banner_Pop.MoveToExit"/> starts.</param>
    public static Node Banner(Component pop, int depth, Node body, Action? closed = null, Action? exited = null)
    {
        var driver = new Banner_Pop();
        return Assemble(pop, driver, depth, body, DropIn(body),
            (PopupDriver.ToBottom, Leave(body, -OffScreen).AtEnd(closed ?? driver.Popup_pop)),
            (PopupDriver.ToWorldMap, Shrink(body).AtEnd(exited ?? driver.Popup_pop)));
    }

    /// <summary>A cream panel in its wooden frame, which takes about 40 units on each side.</summary>
    public static Node Panel((float Width, float Height) size, Action? close, params ReadOnlySpan<ISceneObject> content)
    {
        var panel = new Node("Panel", [new Image("panel", size.Width, size.Height), .. content]);
        foreach (var ribbon in panel.Children.Where(child => child.Name == RibbonName))
            ribbon.At(0, (size.Height / 2) - 18);
        if (close is not null)
            panel.Add(Button.Close(close).At((size.Width / 2) - 26, (size.Height / 2) - 30));
        return panel;
    }

    static Node Assemble(
        Component pop, Component driver, int depth, Node body, Clip opening, params ReadOnlySpan<(string Flag, Clip Clip)> closings)
    {
        const string Open = "Open";
        var animator = new Animator().State(Open, opening);
        foreach (var (flag, clip) in closings)
            animator.State(flag, clip).When(flag, true, to: flag, from: Open);
        return pop.Node.Hidden().With(new UiPanel(depth), new Blocker(), driver, animator).Containing(body);
    }

    static Clip Overshoot(Node body) => new Clip(OpenSeconds)
        .Y(body, new Curve(body.Y))
        .Scale(body, new Curve(0.6f).To(1, OpenSeconds, Ease.OutBack))
        .Alpha(body, new Curve(0).To(1, OpenSeconds / 3));

    static Clip DropIn(Node body) => new Clip(OpenSeconds)
        .Y(body, new Curve(body.Y + (OffScreen / 2)).To(body.Y, OpenSeconds, Ease.OutBack))
        .Scale(body, new Curve(1))
        .Alpha(body, new Curve(0).To(1, OpenSeconds / 3));

    static Clip Shrink(Node body) => new Clip(CloseSeconds)
        .Scale(body, new Curve(1).To(0.6f, CloseSeconds, Ease.InBack))
        .Alpha(body, new Curve(1).Hold(CloseSeconds / 2).To(0, CloseSeconds));

    static Clip Leave(Node body, float distance) => new Clip(CloseSeconds)
        .Y(body, new Curve(body.Y).To(body.Y + distance, CloseSeconds, Ease.InBack))
        .Alpha(body, new Curve(1).Hold(CloseSeconds * 0.7f).To(0, CloseSeconds));
}
