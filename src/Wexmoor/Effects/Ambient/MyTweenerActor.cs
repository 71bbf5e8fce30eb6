namespace Wexmoor.Effects;

/// <summary>A little effect made of sprites and tweeners, which other objects can borrow or copy.</summary>
public sealed class MyTweenerActor : WorldObjectAnimation
{
    /// <summary>As a <see cref="RepeatTime"/>: as long as the first tweener takes.</summary>
    public const float FromTweeners = -1;

    const float PingPongPause = 0.1f;

    /// <summary>A shared actor, which stays still until it is used.</summary>
    public bool IsPublicObj;

    /// <summary>How it is copied for an object that needs one of its own.</summary>
    public Template? Origin;

    /// <summary>When left empty, all those on and below its node.</summary>
    public readonly List<Tweener> Tweeners = [];
    public readonly List<Image> Sprites = [];
    public float RepeatTime = FromTweeners, Size = 1;

    public override void Actor()
    {
        if (IsPlay || !IsRunning || Tweeners.Count == 0 || Sprites.Count == 0)
            return;
        Node.Scale = Size;
        base.Actor();
    }

    public void PlayOn(Node pivot)
    {
        pivot.Add(this);
        (Node.LocalPosition, Node.LocalAngles, Node.Scale) = (Vector3.Zero, Vector3.Zero, 1);
        Actor();
    }

    protected override void OnCreate()
    {
        if (Sprites.Count == 0)
            Sprites.AddRange(Node.AllInChildren<Image>());
        if (Tweeners.Count > 0)
            return;

        Tweeners.AddRange(Node.AllInChildren<Tweener>());
        if (IsPublicObj)
            Show(false);
        if (RepeatTime == FromTweeners && Tweeners is [var first, ..])
            RepeatTime = first.Style == TweenerStyle.PingPong ? (first.Duration * 2) + PingPongPause : first.Duration;
    }

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            Show(true);
            yield return Wait.Seconds(RepeatTime);
            EndCycle();
            Show(IsLoop);
        }
    }

    void Show(bool playing)
    {
        foreach (var tweener in Tweeners)
        {
            tweener.Enabled = playing;
            if (playing)
                tweener.ResetToBeginning();
        }
        foreach (var sprite in Sprites)
            sprite.Enabled = playing;
    }
}
