namespace Wexmoor.Effects;

/// <summary>Shows and hides nodes one after another, and then hides itself.</summary>
public sealed class SimpleAnimationSequence : Component
{
    const float LingerSeconds = 0.5f;

    public List<TimePair> Animations = [];

    /// <summary>Multiplies the delays that are still to come. Each run begins at 1.</summary>
    public float Speed = 1;

    /// <summary>The caller runs this as a routine of its own, since the sequence is hidden until then.</summary>
    public IEnumerator<Wait> RunAnimation(Action? onDeactive)
    {
        Speed = 1;
        foreach (var pair in Animations)
            pair.Target.Active = false;
        Node.Active = true;
        foreach (var (delay, value, target) in Animations)
        {
            if (delay > 0)
                yield return Wait.Seconds(delay * Speed);
            target.Active = value;
        }
        StartRoutine(Close(onDeactive));
    }

    public void Deactive() => Node.Active = false;

    IEnumerator<Wait> Close(Action? onDeactive)
    {
        yield return Wait.Seconds(LingerSeconds);
        Deactive();
        onDeactive?.Invoke();
    }

    /// <summary>After <paramref name="delay"/> seconds, <paramref name="Target"/> is shown or hidden.</summary>
    public sealed record TimePair(float delay, bool value, Node Target);
}
