namespace Wexmoor.Runtime;

/// <summary>Something that the player did, as the host hands it to <see cref="Input.Post"/>. Points are screen points.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Point, PointerButton Button = PointerButton.Left) : InputEvent;

    public sealed record PointerMove(Vector2 Point) : InputEvent;

    public sealed record PointerUp(Vector2 Point, PointerButton Button = PointerButton.Left) : InputEvent;

    /// <summary>Positive notches are away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Another window took over, and may get the release of whatever is held.</summary>
    public sealed record FocusLost : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>What an input method has composed so far.</summary>
    public sealed record Composing(string Text) : InputEvent;
}
