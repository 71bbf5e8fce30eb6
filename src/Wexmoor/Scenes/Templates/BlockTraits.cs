namespace Wexmoor.Scenes;

/// <summary>The flags of a block's template; <see cref="Item"/> tells what each means.</summary>
[Flags]
public enum BlockTraits
{
    Matches = 1,
    Swaps = 2,
    Falls = 4,
    Bursts = 8,
    BurstsWithNeighbours = 16,
    HasSuccessor = 32,

    Movable = Swaps | Falls,
    Colourless = Movable | Bursts,
    Coloured = Colourless | Matches,
}
