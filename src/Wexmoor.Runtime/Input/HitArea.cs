namespace Wexmoor.Runtime;

/// <summary>A rectangle that takes the pointer, and so keeps it from whatever lies behind.</summary>
public class HitArea(float width, float height) : Visual
{
    public event Action? Pressed;

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    public event Action? Released;

    /// <summary>Pressed and released here.</summary>
    public event Action? Clicked;

    /// <summary>The pointer came onto it while held down.</summary>
    public event Action? SlidOver;

    /// <summary>The pointer came onto it, held down or not.</summary>
    public event Action? Entered;

    public event Action? Exited;

    /// <summary>The press that began here moved by so many screen units.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>In units.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 Centre { get; set; }

    /// <summary>Whether the right and middle buttons press it too; <see cref="Input.Button"/> tells which did.</summary>
    public bool TakesAnyButton { get; init; }

    internal virtual bool IsHit(Vector2 point, in Placement placement) =>
        placement.Clip.Contains(point) && Screen.Picture.Contains(point)
        && Matrix3x2.Invert(placement.UnitsToScreen, out var toUnits)
        && Rect.Centred(Centre, Size).Contains(Vector2.Transform(point, toUnits));

    internal virtual void Press() => Pressed?.Invoke();

    internal virtual void Release() => Released?.Invoke();

    internal virtual void Click() => Clicked?.Invoke();

    internal void Drag(Vector2 distance) => Dragged?.Invoke(distance);

    internal void Exit() => Exited?.Invoke();

    internal void Enter(bool sliding)
    {
        Entered?.Invoke();
        if (sliding)
            SlidOver?.Invoke();
    }
}
