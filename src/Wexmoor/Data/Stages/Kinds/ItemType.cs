namespace Wexmoor.Data;

/// <summary>The kinds of block. Stage files name a kind by its rank in this list, so none can be added in between.</summary>
public enum ItemType
{
    None = -1,
    Normal = 0,
    Butterfly = 1,
    Line_X = 2,
    Line_Y = 3,
    Line_C = 4,
    Bomb = 5,
    Rainbow = 6,

    /// <summary>Not a block: the end of the kinds that matches make.</summary>
    CondItem_Last = 7,

    Donut = 20,
    Spiral = 21,
    JellyBear = 22,
    TimeBomb = 23,
    Mystery = 30,
    Chameleon = 31,
    JellyMon = 35,
    Ghost = 36,
    Key = 40,
    BonusCross = 90,
    BonusBomb = 91,
    Misson_Food1 = 100,
    Misson_Food2 = 101,
    Misson_Food3 = 102,
    Misson_Food4 = 103,
    Misson_Food5 = 104,
    Misson_Food6 = 105,
}
