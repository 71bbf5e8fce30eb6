namespace Wexmoor.Tests;

// Ways to provoke obstacles without drawing a match for each.
public sealed partial class Play
{
    /// <summary>Uses moves that burst nothing, by swapping two of the spare jelly eaters once they are all of one colour.</summary>
    public void Pass(int moves = 1)
    {
        for (; moves > 0; moves--)
        {
            BeginPass();
            Settle();
        }
    }

    /// <summary>Makes the gesture of such a move only.</summary>
    public void BeginPass()
    {
        this[7, 8]!.SetColor(ColorType.ORANGE);
        Drag((5, 8), (6, 8));
    }

    /// <summary>Strikes a cell as a hammer does, which is no move.</summary>
    public void Hit(int x, int y, int times = 1)
    {
        for (; times > 0; times--)
        {
            BeginHit(x, y);
            Settle();
        }
    }

    /// <summary>Strikes once and does not wait.</summary>
    public void BeginHit(int x, int y)
    {
        Cell(x, y).Brust(rangebrust: false, 0, sound: true, comboscore: false, ItemType.None);
        Board.ResumeMatching();
    }
}
