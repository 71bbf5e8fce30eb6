using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Flow;

/// <summary>Two masks that cover everything above the board's first row and below its last.</summary>
public sealed class UIBlock : Component
{
    public Image Top_spr = null!, Bottom_spr = null!;

    protected override void OnEnable()
    {
        var gridTop = Match.GameField.Position.Y + (BoardHeight / 2);
        Place(Top_spr, gridTop - (BoardHeight * Match.TopEmptyCnt), side: 1);
        Place(Bottom_spr, gridTop - (BoardHeight * (MaxY - Match.BottomEmptyCnt)), side: -1);
    }

    static void Place(Image mask, float boardY, int side)
    {
        mask.Node.Position = UI_ThreeMatch.BoardToScreen(new Vector3(0, boardY, 0));
        mask.Node.Y += side * mask.ShownSize.Y / 2;
    }
}
