namespace Wexmoor.Runtime;

public static partial class Input
{
    /// <summary>How far a press must travel before it scrolls a list instead of clicking.</summary>
    const float DragThreshold = 12;

    /// <summary>A fast drag is followed in steps of this length, so that it slides over everything on its way.</summary>
    const float SlideStep = 24;

    static HitArea? pressed, hovered;
    static ScrollView? scrolling;
    static PointerButton? heldButton;
    static Vector2 pressPoint;

    /// <summary>Where the pointer is, as a screen point.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The button of the press that is held, or of the last one.</summary>
    public static PointerButton Button { get; private set; }

    /// <summary>The frontmost hit area at a screen point.</summary>
    public static HitArea? HitTest(Vector2 point)
    {
        for (var i = Camera.Running.Count - 1; i >= 0; i--)
        {
            var placements = Camera.Running[i].Collect(hitAreas: true);
            for (var j = placements.Length - 1; j >= 0; j--)
            {
                if (placements[j].Visual is HitArea area && area.IsHit(point, placements[j]))
                    return area;
            }
        }
        return null;
    }

    /// <summary>Lets go of the pointer and the keys without a click.</summary>
    internal static void Cancel()
    {
        Held.Clear();
        Faults.Guard(EndPress);
        hovered = null;
    }

    static void Press(Vector2 point, PointerButton button)
    {
        if (heldButton is not null)
            return;
        Pointer = point;
        var area = HitTest(point);
        Hover(area);
        if (area is null || area != Focus)
            Focus?.Blur();
        if (button != PointerButton.Left && area is not { TakesAnyButton: true })
            return;

        (heldButton, Button, pressed, pressPoint) = (button, button, area, point);
        area?.Node.FindInParents<ScrollView>()?.Catch();
        area?.Press();
    }

    static void MoveTo(Vector2 point)
    {
        if (heldButton is null)
        {
            Pointer = point;
            Hover(HitTest(point));
            return;
        }

        var from = Pointer;
        if (scrolling is null && Vector2.Distance(point, pressPoint) > DragThreshold)
            BeginScroll();
        if (scrolling is not null)
        {
            Pointer = point;
            scrolling.Drag(point.Y - from.Y);
            return;
        }

        var steps = (int)MathF.Ceiling(Vector2.Distance(from, point) / SlideStep);
        for (var step = 1f; step <= steps; step++)
        {
            Pointer = Vector2.Lerp(from, point, step / steps);
            Hover(HitTest(Pointer));
        }
        if (steps > 0 && pressed is { IsRunning: true })
            pressed.Drag(point - from);
    }

    static void BeginScroll()
    {
        scrolling = pressed?.Node.FindInParents<ScrollView>();
        if (scrolling is null)
            return;
        pressed?.Release();
        pressed = null;
    }

    static void Release(Vector2 point, PointerButton button)
    {
        if (heldButton != button)
            return;
        MoveTo(point);
        var clicked = pressed is not null && button == PointerButton.Left && HitTest(point) == pressed ? pressed : null;
        EndPress();
        if (clicked is { IsRunning: true })
            clicked.Click();
    }

    static void EndPress()
    {
        var (area, view) = (pressed, scrolling);
        (pressed, scrolling, heldButton) = (null, null, null);
        view?.LetGo();
        if (area is { Node.IsDestroyed: false })
            area.Release();
    }

    static void Hover(HitArea? area)
    {
        if (area == hovered)
            return;
        var left = hovered;
        hovered = area;
        left?.Exit();
        area?.Enter(sliding: heldButton is not null);
    }
}
