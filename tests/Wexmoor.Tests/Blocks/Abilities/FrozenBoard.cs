namespace Wexmoor.Tests.Blocks;

/// <summary>A full board of blocks in thick ice. Nothing falls or matches on it, so the cracked ice shows exactly what was hit.</summary>
static class FrozenBoard
{
    const int Thick = 3;

    /// <summary>A move that no burst can spoil, so that the board is never shuffled.</summary>
    static readonly (int, int, string)[] SpareMove = [(5, 8, "eaterO"), (6, 8, "eaterO"), (7, 8, "eaterP"), (8, 8, "eaterO")];

    /// <summary>Starts the stage, with the given cells in place of frozen ones.</summary>
    public static Play With(Action<Stage>? design, params (int X, int Y, string Words)[] cells) =>
        Play.Stage(Picture([.. cells, .. SpareMove]), design: design);

    public static Play With(params (int X, int Y, string Words)[] cells) => With(null, cells);

    /// <summary>Checks that of the frozen cells exactly the expected ones have been hit.</summary>
    public static void AssertHit(this Play play, Func<int, int, bool> expected) =>
        Assert.Equal(Map(play, cell => expected(cell.X, cell.Y)), Map(play, IsCracked));

    public static bool IsCracked(Board cell) => IsFrozenAtStart(cell) && cell.GetPanel(PanelType.Ice_Cage) is not { Defence: Thick };

    static bool IsFrozenAtStart(Board cell) =>
        Match.m_CSD.panels[cell.Index].listinfo.Exists(layer => layer is { paneltype: PanelType.Ice_Cage, defence: Thick });

    static string Map(Play play, Func<Board, bool> marked) => string.Join('\n', Match.m_ListBoard.Chunk(MatchDefine.MaxX)
        .Select(row => string.Concat(row.Select(cell => !IsFrozenAtStart(cell) ? '?' : marked(cell) ? 'x' : '.'))));

    static string Picture((int X, int Y, string Words)[] cells) => string.Join('/', Enumerable.Range(0, MatchDefine.MaxY).Select(y =>
        string.Join(' ', Enumerable.Range(0, MatchDefine.MaxX).Select(x =>
            Array.Find(cells, cell => (cell.X, cell.Y) == (x, y)).Words ?? $"ice{Thick}+{ColorAt(x, y)}"))));

    /// <summary>No two neighbours are alike. Orange and purple are left for the tests' own blocks.</summary>
    static char ColorAt(int x, int y) => "RYGB"[(x + (2 * y)) % 4];
}
