namespace Wexmoor.Tests.Blocks;

/// <summary>What a soak has to have played to be worth anything.</summary>
enum Encounter { BeltThroughCage, BearOnBelt, SidewaysWarp, CakeInJam, Hammer, CrossBomb, Lightning }
