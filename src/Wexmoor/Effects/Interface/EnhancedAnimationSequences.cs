namespace Wexmoor.Effects;

/// <summary>Raises events one after another, with a wait before and after each.</summary>
public sealed class EnhancedAnimationSequences : Component
{
    public string m_SequenceKey = "";
    public List<SequenceEvent> Animations = [];

    /// <summary>Set it to have the sequence start itself in the next frame.</summary>
    public bool run;

    bool isPlayTimeInitialized;
    float PlayTime;

    public delegate void CustomEvent(CustomEventArg argument);

    public string SequenceKey => m_SequenceKey;

    /// <summary>The seconds that the whole sequence takes.</summary>
    public float GetAllDelay()
    {
        if (!isPlayTimeInitialized)
            (PlayTime, isPlayTimeInitialized) = (Animations.Sum(step => step.StartDelay + step.Duration), true);
        return PlayTime;
    }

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
