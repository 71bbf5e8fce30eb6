namespace Wexmoor.Runtime;

/// <summary>A tween that belongs to a node: it plays while it is enabled and shown, and can be rewound and played again.</summary>
public sealed class Tweener(float duration, Action<Node, float> show) : Component
{
    float time;

    public float Duration { get; set; } = duration;

    public float Delay { get; set; }

    public TweenerStyle Style { get; set; }

    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Whether it begins anew each time its node is shown.</summary>
    public bool ReplaysWhenShown { get; set; }

    public static Tweener Position(Vector2 from, Vector2 to, float seconds) =>
        new(seconds, (node, share) => node.LocalPosition = Vector2.Lerp(from, to, share).WithZ(node.Z));

    public static Tweener Scale(float from, float to, float seconds) =>
        new(seconds, (node, share) => node.Scale = float.Lerp(from, to, share));

    public static Tweener Angle(float from, float to, float seconds) =>
        new(seconds, (node, share) => node.Angle = float.Lerp(from, to, share));

    public static Tweener Alpha(float from, float to, float seconds) =>
        new(seconds, (node, share) => node.Alpha = Math.Clamp(float.Lerp(from, to, share), 0, 1));

    /// <summary>To and fro for ever.</summary>
    public Tweener PingPong()
    {
        Style = TweenerStyle.PingPong;
        return this;
    }

    /// <summary>Round and round at an even pace.</summary>
    public Tweener Looping()
    {
        (Style, Ease) = (TweenerStyle.Loop, Ease.Linear);
        return this;
    }

    /// <summary>Once, each time its node is shown.</summary>
    public Tweener OnShow(Ease ease = Ease.OutQuad, float delay = 0)
    {
        (ReplaysWhenShown, Ease, Delay) = (true, ease, delay);
        return this;
    }

    public void PlayForward() => Enabled = true;

    public void ResetToBeginning()
    {
        time = 0;
        show(Node, 0);
    }

    protected override void OnEnable()
    {
        if (ReplaysWhenShown)
            ResetToBeginning();
    }

    protected override void OnAnimate()
    {
        if (Style == TweenerStyle.Once && time > Delay + Duration)
        {
            Enabled = ReplaysWhenShown;
            return;
        }

        time += Time.Delta;
        if (Style != TweenerStyle.Once && time > Delay + (2 * Duration))
            time -= 2 * Duration;
        var loops = Duration > 0 ? Math.Max(time - Delay, 0) / Duration : 1;
        show(Node, Ease.At(Style switch
        {
            TweenerStyle.Loop => loops % 1,
            TweenerStyle.PingPong => 1 - Math.Abs(1 - (loops % 2)),
            _ => loops,
        }));
    }
}
