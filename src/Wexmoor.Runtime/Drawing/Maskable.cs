namespace Wexmoor.Runtime;

/// <summary>While it is enabled, what is drawn on and below its node is hidden by the <see cref="Mask"/>s in front of it.</summary>
public sealed class Maskable : Component;
