namespace Wexmoor.Engine;

/// <summary>The order in which the obstacles act once the cascade of a used move has come to rest.</summary>
public static class TurnOrder
{
    /// <summary>The first is entered when the cascade ends; the mission step follows the last.</summary>
    public static readonly StepType[] ObstacleSteps =
    [
        StepType.TimeBomb,
        StepType.IceCream,
        StepType.ConveyerBelt,
        StepType.Chameleon,
        StepType.MagicColor,
        StepType.BearJump,
        StepType.BearSpawn,
    ];

    /// <summary>The step that an obstacle step hands over to.</summary>
    public static StepType After(StepType step)
    {
        var next = Array.IndexOf(ObstacleSteps, step) + 1;
        if (next == 0)
            throw new ArgumentException($"{step} is not an obstacle step.", nameof(step));
        return next < ObstacleSteps.Length ? ObstacleSteps[next] : StepType.Mission;
    }
}
