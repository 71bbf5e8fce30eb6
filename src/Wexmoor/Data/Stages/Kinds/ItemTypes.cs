namespace Wexmoor.Data;

public static class ItemTypes
{
    extension(ItemType kind)
    {
        /// <summary>A block of any other kind is made with <see cref="ColorType.None"/>.</summary>
        public bool HasColor => kind is not
            (ItemType.None or ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost or >= ItemType.BonusCross);
    }
}
