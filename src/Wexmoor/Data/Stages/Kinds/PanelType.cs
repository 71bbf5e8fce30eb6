namespace Wexmoor.Data;

/// <summary>
/// The kinds of cell layer. The value is also the depth: negative kinds are drawn in front of the block, positive ones
/// behind it. Stage files name a kind by its rank in this list, so none can be added in between.
/// </summary>
public enum PanelType
{
    JellyBearStart = -33,
    FoodArrive = -32,
    Warp_Out = -31,
    Warp_In = -30,
    Creator_Key_TimeBomb = -28,
    Creator_Key_Food = -27,
    Creator_Key = -26,
    Creator_Sprial_TimeBomb = -25,
    Creator_Food_TimeBomb = -24,
    Creator_Food_Sprial = -23,
    Creator_TimeBomb = -22,
    Creator_Sprial = -21,
    Creator_Food = -20,
    Bottle_Cage = -12,
    Ice_Cage = -11,
    Lolly_Cage = -10,
    Fixed_Block = 19,
    Bread_Block = 20,
    IceCream_Creator = 21,
    IceCream_Block = 22,
    ConveyerBelt = 23,
    Cake_A = 24,
    Cake_B = 25,
    Cake_C = 26,
    Cake_D = 27,
    Cracker = 28,
    S_Tree = 29,
    MagicColor = 30,
    Ring = 31,
    JewelTree_A = 32,
    JewelTree_B = 33,
    JewelTree_C = 34,
    JewelTree_D = 35,
    Jam = 79,
    Wafer_floor = 80,
    Stele_Hide = 81,
    Stele = 82,
    Creator_Empty = 90,
    Default_Full = 100,
    Default_Empty = 101,
}
