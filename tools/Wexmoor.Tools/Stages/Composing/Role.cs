namespace Wexmoor.Tools;

/// <summary>The part that an <see cref="Ingredient"/> plays. A stage has at most one of each, and lists its goals in this order.</summary>
enum Role
{
    /// <summary>A goal that is not painted on the plan.</summary>
    Order,
    Floor,
    Obstacle,
    Accent,
    Square,

    /// <summary>What is built into the plan, or done to the whole of it.</summary>
    Works,
}
