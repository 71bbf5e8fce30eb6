/*
 * Builds the banner that shows a stage's goals before play. One row is made in advance for each
 * possible number of goals, and all lie in the same place, as does the score heading. The popup
 * chooses what to show and fills the icons that Goals has collected.
 */
namespace Wexmoor.Scenes;

/// <summary>The goal banner: a strip across the screen, which a tap anywhere sends off.</summary>
public static class MissionLayout
{
    const float GoalsY = 14;

    static readonly Vector2 CardSize = new(140, 180);

    public static Node Build()
    {
        var pop = new MissionPop();
        // The row for n goals is at index n - 1, as the range starts at 1.
        pop.missionmenu.AddRange(Enumerable.Range(1, MissionManager.MaxGoals).Select(Goals));
        // The hit area comes last so that it lies over everything and receives the tap. It is
        // twice the portrait height, to cover screens taller than that.
        var banner = new Node("Banner",
        [
            Image.Fitted("mascot_greet", 260).At(0, 322).With(Tweener.Angle(-2, 2, 0.9f).PingPong()),
            new Image("banner_strip", Screen.Portrait.X, 390),
            Ui.Ribbon(out pop.missiontxt, 440).At(0, 180),
            .. pop.missionmenu,
            Ui.Heading(68, 620, Palette.NightLine).Coloured(Palette.Gold)
                .At(0, GoalsY).PoppingIn(0.15f).Out(out pop.missionscore),
            Ui.Heading(32, 660, Palette.NightLine).At(0, -124).Out(out pop.sentence),
            Ui.Heading(32, 600, Palette.NightLine).Localized(Texts.TapToStart).At(0, -250).Breathing(1.08f),
            new HitArea(Screen.Portrait.X, 2 * Screen.Portrait.Y).Named(ControlNames.Start).Set(area => area.Clicked += pop.Click_MissionPop),
        ]);
        return Popup.Banner(pop, Depths.Popup, banner, closed: pop.Mission_Pop);
    }

    /// <summary>
    /// Makes a row with exactly count cards, and adds their icons to miconlist from left to right.
    /// </summary>
    static MissionMenu Goals(int count)
    {
        // Three cards with gaps of 16 need 452 of the 540 allowed, while four need 608, so the
        // resizer has to fit them in.
        var row = new MissionMenu().At(0, GoalsY)
            .With(new Grid(0, 0), new GridResizer { MaxSize = new(540, CardSize.Y), ObjectSize = CardSize, Padding = 16 });
        for (var index = 0; index < count; index++)
        {
            // The count label is a child of its icon, so the one entry in miconlist leads to both.
            var icon = Image.Fitted(null, 88).Containing(Ui.Bold(42, 116).At(0, -79));
            row.miconlist.Add(icon);
            var card = Ui.Card(CardSize.X, CardSize.Y, Ui.BoardTile(104).At(0, 26), icon.At(0, 26));
            // The value grows with each card, 0.12, 0.19, 0.26, so that they pop in one after
            // another.
            row.Node.Add(card.PoppingIn(0.12f + (0.07f * index)));
        }
        return row;
    }
}
