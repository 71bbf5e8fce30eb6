namespace Wexmoor.Runtime;

/// <summary>An unseen rectangle, measured in units, that hides whatever is <see cref="Maskable"/> and lies behind it.</summary>
public sealed class Mask(float width, float height) : Component
{
    public Vector2 Size => new(width, height);
}
