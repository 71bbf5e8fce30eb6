namespace Wexmoor.Blocks;

/// <summary>A stone that nothing breaks; blocks slide round it.</summary>
public sealed class FixedPanel : Panel;
