namespace Wexmoor.Runtime;

/// <summary>A component that takes a place in the front-to-back order: a drawable or a hit area.</summary>
public abstract class Visual : Component
{
    /// <summary>A higher order is in front of the rest of the same panel.</summary>
    public int Order { get; set; }
}
