namespace Wexmoor.Engine;

/// <summary>The steps of a turn. Those from <see cref="TimeBomb"/> to <see cref="BearSpawn"/> run once after each used move.</summary>
public enum StepType
{
    Wait, Shuffling, Matching,
    TimeBomb, IceCream, ConveyerBelt, Chameleon, MagicColor, BearJump, BearSpawn,
    Mission, Clear, Fail,
}
