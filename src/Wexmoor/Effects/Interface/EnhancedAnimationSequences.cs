namespace Wexmoor.Effects;

/// <summary>Raises events one after another, with a wait before and after each.</summary>
public sealed class EnhancedAnimationSequences : Component
{
    public List<SequenceEvent> Animations = [];

    /// <summary>Set it to have the sequence start itself in the next frame.</summary>
    public bool run;

    float? PlayTime;

    public delegate void CustomEvent(CustomEventArg argument);

    public string SequenceKey { get; init; } = "";

    /// <summary>The seconds that the whole sequence takes.</summary>
    public float GetAllDelay() => PlayTime ??= Animations.Sum(step => step.StartDelay + step.Duration);

    public IEnumerator<Wait> RunAnimation()
    {
        foreach (var step in Animations)
        {
            if (step.StartDelay > 0)
                yield return Wait.Seconds(step.StartDelay);
            step.Action?.Invoke(step.Argument);
            if (step.Duration > 0)
                yield return Wait.Seconds(step.Duration);
        }
    }

    protected override void OnUpdate()
    {
        if (!run)
            return;
        run = false;
        StartRoutine(RunAnimation());
    }

    public sealed record SequenceEvent(float StartDelay, CustomEvent? Action, float Duration = 0, CustomEventArg Argument = default);

    public readonly record struct CustomEventArg(bool arg_bool = false, int arg_int = 0, float arg_float = 0, string? arg_string = null);
}
