namespace Wexmoor.Runtime;

/// <summary>A clipped vertical list that follows a drag or the wheel, coasts, and springs back from beyond its ends.</summary>
public sealed class ScrollView : HitArea
{
    /// <summary>The share of its momentum that a coasting list keeps from one frame to the next.</summary>
    const float Glide = 0.95f;

    /// <summary>How far a drag can pull the list beyond an end.</summary>
    const float Stretch = 80;

    const float RestingMomentum = 0.05f;
    const float StretchResistance = 0.35f;
    const float WheelMomentum = 9;

    float momentum;
    float draggedThisFrame;
    bool dragging;

    public ScrollView(float width, float height, params ReadOnlySpan<ISceneObject> content) : base(width, height)
    {
        Node.Attach(new UiPanel { ClipSize = Size });
        Content = Node.Add(new Node("Content", content));
        Spring = Content.Attach(new SpringMover { Enabled = false });
    }

    /// <summary>Raised every frame while the list coasts, with the units per frame that it had before that frame's step.</summary>
    public event Action<float>? onCustomMomentumMove;

    /// <summary>What scrolls. Its local y grows as the list is scrolled down.</summary>
    public Node Content { get; }

    /// <summary>While it is enabled, the list does not coast.</summary>
    public SpringMover Spring { get; }

    public float MinPosition { get; set; }

    public float MaxPosition { get; set; }

    float Overshoot => Content.Y - Math.Clamp(Content.Y, MinPosition, Math.Max(MinPosition, MaxPosition));

    /// <summary>Puts the content at a local position at once.</summary>
    public void MoveCustom(Vector3 position)
    {
        Catch();
        Content.LocalPosition = position;
    }

    protected override void OnUpdate()
    {
        if (dragging)
        {
            momentum = float.Lerp(momentum, draggedThisFrame, 0.5f);
            draggedThisFrame = 0;
        }
        else if (Spring.Enabled)
        {
            momentum = 0;
        }
        else if (Overshoot != 0)
        {
            Spring.GlideTo(new Vector3(0, Content.Y - Overshoot, 0));
        }
        else if (momentum != 0)
        {
            Coast();
        }
    }

    protected override void OnDisable() => (momentum, dragging) = (0, false);

    internal void Catch() => (momentum, Spring.Enabled) = (0, false);

    internal void Drag(float distance)
    {
        dragging = true;
        Spring.Enabled = false;
        draggedThisFrame += distance;
        MoveBy(Overshoot == 0 ? distance : distance * StretchResistance);
    }

    internal void LetGo() => (dragging, draggedThisFrame) = (false, 0);

    internal void TurnWheel(float notches)
    {
        if (Overshoot != 0)
            return;
        Spring.Enabled = false;
        momentum -= notches * WheelMomentum;
    }

    void Coast()
    {
        var magnitude = Math.Abs(momentum);
        MoveBy(momentum);
        momentum = magnitude < RestingMomentum ? 0 : momentum * Glide;
        onCustomMomentumMove?.Invoke(magnitude);
    }

    void MoveBy(float distance) =>
        Content.Y = Math.Clamp(Content.Y + distance, MinPosition - Stretch, Math.Max(MinPosition, MaxPosition) + Stretch);
}
