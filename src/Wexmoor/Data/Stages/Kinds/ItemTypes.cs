namespace Wexmoor.Data;

/// <summary>
/// What sets kinds of block apart. Each kind is named here on its own, never by a range, so a kind added at the end of
/// <see cref="ItemType"/> belongs to no set until it is entered; the kind tests check that every kind is.
/// </summary>
public static class ItemTypes
{
    extension(ItemType kind)
    {
        /// <summary>Made in one of the six colours. A block of any other kind is made with <see cref="ColorType.None"/>.</summary>
        public bool HasColor => kind is ItemType.Normal or ItemType.Butterfly or ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C
            or ItemType.Bomb or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon
            or ItemType.Key;

        /// <summary>Made without a colour.</summary>
        public bool IsColourless => kind is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost or ItemType.BonusCross
            or ItemType.BonusBomb || kind.IsFood;

        /// <summary>A dish, which a food goal brings down to an exit.</summary>
        public bool IsFood => kind is ItemType.Misson_Food1 or ItemType.Misson_Food2 or ItemType.Misson_Food3 or ItemType.Misson_Food4
            or ItemType.Misson_Food5 or ItemType.Misson_Food6;

        /// <summary>A partner that a rainbow or an owl takes on: every kind with a colour, and the rainbow.</summary>
        public bool IsWildcardPartner => kind.HasColor || kind == ItemType.Rainbow;
    }
}
