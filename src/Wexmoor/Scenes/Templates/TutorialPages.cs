namespace Wexmoor.Scenes;

/// <summary>The words that <see cref="TutorialTable"/> is written in. A cell is (column, row), counted from 0 at the top left.</summary>
public static class TutorialPages
{
    /// <summary>A stage's pages, numbered from 0. The stage's start plays those up to 10.</summary>
    public static TutorialInfo[] Lesson(int stage, params TutorialInfo[] pages)
    {
        foreach (var (number, page) in pages.Index())
            (page.m_Stage, page.m_Page) = (stage, number);
        return pages;
    }

    /// <summary>A page that the board calls up by its number, in the middle of a play.</summary>
    public static TutorialInfo OnCue(int stage, int number, TutorialInfo page)
    {
        (page.m_Stage, page.m_Page) = (stage, number);
        return page;
    }

    /// <summary>Wick talks, over some lit cells if any are named, until the player presses Next.</summary>
    public static TutorialInfo Say(int text, params ReadOnlySpan<(int X, int Y)> lit)
    {
        var page = new TutorialInfo { m_TextTableIndex = text };
        foreach (var cell in lit)
            AddHole(page, cell, touch: false);
        return page;
    }

    /// <summary>The finger shows a swap, and the player can make no other. The stage must lay its blocks out so that it matches.</summary>
    public static TutorialInfo Swap(int text, (int X, int Y) from, (int X, int Y) to, params ReadOnlySpan<(int X, int Y)> lit)
    {
        var page = Say(text, lit);
        AddHole(page, from, touch: true);
        AddHole(page, to, touch: true);
        return page;
    }

    /// <summary>The finger rests on a cell. The block there has to end the page when it is tapped, as the jelly eater does.</summary>
    public static TutorialInfo TapCell(int text, (int X, int Y) cell)
    {
        var page = Say(text);
        AddHole(page, cell, touch: true);
        return page;
    }

    /// <summary>An arrow points at a part of the screen until the player presses Next.</summary>
    public static TutorialInfo PointAt(int text, StageControl control) => Pointing(text, control, touch: false);

    /// <summary>The player has to press a booster's button. The next page waits until the booster is used or put back.</summary>
    public static TutorialInfo Press(int text, StageControl booster) => Pointing(text, booster, touch: true);

    /// <summary>The cells of a rectangle, from one corner to the opposite one.</summary>
    public static (int X, int Y)[] Cells((int X, int Y) first, (int X, int Y) last) =>
    [
        .. from y in Enumerable.Range(first.Y, last.Y - first.Y + 1)
           from x in Enumerable.Range(first.X, last.X - first.X + 1)
           select (x, y),
    ];

    /// <summary>Some cells and their twins on the other side of the middle column.</summary>
    public static (int X, int Y)[] Mirrored(params (int X, int Y)[] cells) =>
        [.. cells.Union(cells.Select(cell => (MatchDefine.MaxX - 1 - cell.X, cell.Y)))];

    extension(TutorialInfo page)
    {
        /// <summary>Fixes the next blocks to fall in, as letters out of "RYGBPO", so that no chance match spoils the next page.</summary>
        public TutorialInfo Seeded(string colors)
        {
            page.List_Seed = [.. colors.Select(letter => ColorType.RED + MatchDefine.ColorLetters.IndexOf(letter))];
            return page;
        }

        /// <summary>Puts the talk box at a height of the author's choosing, and Wick somewhere on it.</summary>
        public TutorialInfo TalkingAt(float height, CharactorPosition wick = CharactorPosition.Left)
        {
            (page.m_TalkBox_Hight, page.m_CharacterPosition) = (height, wick);
            return page;
        }
    }

    /// <summary>The registrations through which the pages find the controls they point at.</summary>
    public static IEnumerable<TutorialTarget> Targets(List<TutorialInfo> pages, IReadOnlyDictionary<StageControl, Node> controls) =>
        from page in pages
        from target in page.List_MaskTarget
        where target.type == UIType.ThreeMatch
        select new TutorialTarget(page.m_Stage, page.m_Page, target.index, controls[(StageControl)target.index]);

    static void AddHole(TutorialInfo page, (int X, int Y) cell, bool touch)
    {
        var coordinate = new Vector2(cell.X, cell.Y);
        page.List_MaskBoard.RemoveAll(hole => hole.coordinate == coordinate);
        page.List_MaskBoard.Add(new BoardInfo { coordinate = coordinate, touch = touch });
    }

    static TutorialInfo Pointing(int text, StageControl control, bool touch)
    {
        var atTop = control < StageControl.Hammer;
        var (size, offset) = control switch
        {
            StageControl.Score or StageControl.Goals => (new Vector2(274, 178), new Vector2(0, 12)),
            StageControl.Moves => (new Vector2(180), Vector2.Zero),
            _ => (new Vector2(132), Vector2.Zero),
        };
        var wick = control == StageControl.Score ? CharactorPosition.Right : CharactorPosition.Left;
        var page = Say(text).TalkingAt(atTop ? -30 : -200, wick);
        page.m_ArrowBottom = atTop;
        page.List_MaskTarget.Add(
            new TargetInfo { type = UIType.ThreeMatch, index = (int)control, touch = touch, arrow = true, bound = size, pos = offset });
        return page;
    }
}
