namespace Wexmoor.Scenes;

/// <summary>The flags of a layer's template; <see cref="Panel"/> tells what each means.</summary>
[Flags]
public enum LayerTraits
{
    /// <summary>Nothing enters the cell, and nothing changes it.</summary>
    Solid = 0,
    HoldsBlock = 1,
    LetsFall = 2,
    LetsMatch = 4,
    LetsSwap = 8,
    LetsBurst = 16,
    TakesHits = 32,
    Breakable = 64,
    TakesSideHits = 128,
    AllowsGoals = 256,

    /// <summary>The block is as free as on a bare floor.</summary>
    Open = HoldsBlock | LetsFall | LetsMatch | LetsSwap | LetsBurst,
    Marker = Open | AllowsGoals,
    Removable = Breakable | AllowsGoals,
    Obstacle = Removable | TakesHits | TakesSideHits,
}
