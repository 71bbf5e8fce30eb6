namespace Wexmoor.Runtime;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitPhase phase, float seconds = 0, object? subject = null) => (Phase, Duration, Subject) = (phase, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until tweens and animators have run: in this frame, unless that point has been reached.</summary>
    public static Wait EndOfFrame => new(WaitPhase.EndOfFrame);

    public static Wait PhysicsStep => new(WaitPhase.Physics);

    internal WaitPhase Phase { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitPhase.Frame, seconds);

    /// <summary>Looks once a frame, and does not wait at all if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitPhase.Frame, subject: condition);

    /// <summary>Until the routine ends. If it is stopped instead, so is the waiting routine.</summary>
    public static Wait For(Routine routine) => new(WaitPhase.Frame, subject: routine);

    /// <summary>Runs <paramref name="steps"/> as a part of the waiting routine, and stops with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitPhase.Frame, subject: steps);
}
