namespace Wexmoor.Data;

/// <summary>What a felled tree can drop: the columns of <see cref="S_TreeData"/>. <see cref="Last"/> is their count.</summary>
public enum S_TreeItemType
{
    Normal, Line_X, Line_Y, Line_C, Bomb, Rainbow,
    Donut, Spiral, JellyBear, TimeBomb, Mystery, Chameleon, JellyMon, Ghost, Key,
    Last,
}
