namespace Wexmoor.Data;

/// <summary>
/// What sets kinds of layer apart. Each kind is named on its own, never by a range: a value is a depth, and a kind put in between
/// would otherwise fall into a set by chance.
/// </summary>
public static class PanelTypes
{
    extension(PanelType kind)
    {
        /// <summary>
        /// One of the three kinds that stand in a cell's base, where the floor is: the floor itself, a hole and a source. A stage
        /// file lists one of them first among each cell's layers; every other kind, whatever its value, is stacked on the base.
        /// </summary>
        public bool IsBase => kind is PanelType.Default_Full or PanelType.Default_Empty or PanelType.Creator_Empty;

        /// <summary>One of the nine spawners of obstacles and dishes, which stand at the top of a column.</summary>
        public bool IsCreator => kind is PanelType.Creator_Key_TimeBomb or PanelType.Creator_Key_Food or PanelType.Creator_Key
            or PanelType.Creator_Sprial_TimeBomb or PanelType.Creator_Food_TimeBomb or PanelType.Creator_Food_Sprial
            or PanelType.Creator_TimeBomb or PanelType.Creator_Sprial or PanelType.Creator_Food;

        /// <summary>A quarter of a cake, which fills a square of four cells.</summary>
        public bool IsCake => kind is PanelType.Cake_A or PanelType.Cake_B or PanelType.Cake_C or PanelType.Cake_D;

        /// <summary>A quarter of a jewel tree, which fills a square of four cells.</summary>
        public bool IsJewelTree => kind is PanelType.JewelTree_A or PanelType.JewelTree_B or PanelType.JewelTree_C or PanelType.JewelTree_D;
    }
}
