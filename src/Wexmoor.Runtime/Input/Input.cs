/*
 * Turns queued events into the state that game code polls and into calls on whatever lies under
 * the pointer or has focus. Post only stores an event; Dispatch clears the one-frame state, then
 * passes each event to Handle in order of arrival. Pointer events go on to Press, MoveTo and
 * Release, which share the press and hover state that Reset drops.
 */
namespace Wexmoor.Runtime;

/// <summary>The player's input. Events are queued and handled at the start of a frame, so none is lost however brief.</summary>
public static partial class Input
{
    static readonly Queue<InputEvent> Pending = [];
    static readonly HashSet<Key> Held = [], WentDown = [];

    /// <summary>The wheel's notches in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    internal static TextInput? Focus { get; set; }

    public static void Post(InputEvent input) => Pending.Enqueue(input);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => WentDown.Contains(key);

    internal static void Reset()
    {
        Pending.Clear();
        Held.Clear();
        (Focus, pressed, hovered, scrolling, heldButton) = (null, null, null, null, null);
    }

    internal static void Dispatch()
    {
        WentDown.Clear();
        Wheel = 0;
        while (Pending.TryDequeue(out var input))
        {
            // The guard stands inside the loop, so a contained fault costs one event and the rest
            // are still handled. A fault that is not contained leaves the later events in the
            // queue.
            try
            {
                Handle(input);
            }
            catch (Exception error) when (Faults.Contain(error))
            {
            }
        }
    }

    static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down:
                Press(down.Point, down.Button);
                break;
            case InputEvent.PointerMove move:
                MoveTo(move.Point);
                break;
            case InputEvent.PointerUp up:
                Release(up.Point, up.Button);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                HitTest(Pointer)?.Node.FindInParents<ScrollView>()?.TurnWheel(wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                Held.Add(down.Key);
                // Without a focused field the result is null, which also counts as not taken. A
                // key that the field takes is held, yet this event does not make WasPressed true.
                if (Focus?.TakeKey(down.Key) != true)
                    WentDown.Add(down.Key);
                break;
            case InputEvent.KeyUp up:
                Held.Remove(up.Key);
                break;
            case InputEvent.FocusLost:
                Cancel();
                break;
            case InputEvent.Typed typed:
                Focus?.Type(typed.Text);
                break;
            case InputEvent.Composing composing:
                Focus?.Compose(composing.Text);
                break;
        }
    }
}
