namespace Wexmoor.Data;

/// <summary>What a goal counts. The six colours have the numbers of their <see cref="ColorType"/>.</summary>
public enum MissionKind
{
    None,
    Red, Yellow, Green, Blue, Purple, Orange,
    Donut, Spiral, Bread, LollyCage, IceCage, Cracker, Bottle, S_Tree,
    Line, Line_Line,
    Cross, Cross_Line, Cross_Cross,
    Bomb, Bomb_Line, Bomb_Cross, Bomb_Bomb,
    Rainbow, Rainbow_Line, Rainbow_Cross, Rainbow_Bomb, Rainbow_Rainbow,
    TimeBomb,
    Wafer,
    StrawberryCake, ChocolatePiece, MintCake, Parfait, WhiteCake, Hamburger,
    Bear, IceCream, Jam, Stele, Score,
}
