/*
 * Builds the pages for leaderboards, achievements and other games, and the notice of a newly
 * unlocked achievement. Page gives the three pages their shade, blocker, ribbon and closing, and
 * the callers add the content. Scores and unlocked ids are read from the PlayerRecord while a page
 * is built, so an open page does not follow later changes. The achievements come from one table,
 * whose rows AllAchievements pairs with service ids.
 */
using System.Globalization;

namespace Wexmoor.Scenes;

/// <summary>The local games service's own screens, and the activity's page of other games.</summary>
public static class ServicePagesLayout
{
    const float RowWidth = 540;

    /// <summary>
    /// Indexed by the number of the AchievementType, so the order must match that enum. Goal relies
    /// on the same numbers, adding them to Texts.AchievementStage to find its text.
    /// </summary>
    static readonly string[] AchievementIcons = ["map_marker", "star_on", "item_rainbow", "menu_trophy"];

    /// <summary>
    /// A row's id comes from its type and its position among the rows of that type: the third row
    /// of a type asks for position 2. Reordering such rows in the table would therefore give them
    /// other ids.
    /// </summary>
    static IEnumerable<(string Id, GPGSAchivement Row)> AllAchievements => Tables.m_achivement
        .GroupBy(row => row.type)
        .SelectMany(rows => rows.Select((row, position) => (GPGSIds.Achievement(row.type, position), row)));

    public static OverlayPage Leaderboards(PlayerRecord record)
    {
        return Page(Texts.Leaderboards, height: 820,
            Ui.Sunburst(300).At(0, 215),
            new Image("pic_trophy").At(0, 215),
            Ui.Column(138,
                Board(GPGSIds.leaderboard_high_score, Texts.LeaderboardScore, AchievementType.Score),
                Board(GPGSIds.leaderboard_best_stage, Texts.LeaderboardStage, AchievementType.Stage),
                Board(GPGSIds.leaderboard_star_collect, Texts.LeaderboardStars, AchievementType.Star)).At(0, -146));

        // A board without a score in the record shows the default value instead of throwing.
        Image Board(string id, int name, AchievementType type) => Ui.Card(RowWidth, 126,
            Icon(type, 84).At(-204, 3),
            Ui.Line(30, 230, TextAlign.Left).Localized(name).At(-30, 3),
            Ui.Bold(44, 160, Palette.Berry).Aligned(TextAlign.Right).At(164, 4)
                .Reading($"{record.Scores.GetValueOrDefault(id)}"));
    }

    public static OverlayPage Achievements(PlayerRecord record)
    {
        const float ListHeight = 830, Pitch = 106;
        var rows = AllAchievements.Select(it => (it.Row, Unlocked: record.Achievements.Contains(it.Id))).ToArray();
        // Counts down from the list's top at 415: the first card's centre is at 415 - 6 - 53 =
        // 356, the next at 250. Cards are 98 high, which leaves 8 between them.
        var cards = rows.Select((it, place) => AchievementCard(it.Row, it.Unlocked).At(0, (ListHeight / 2) - 6 - ((place + 0.5f) * Pitch)));
        // The scroll range is the content's height less the visible part. The 12 matches the
        // margin of 6 above the first row and the same below the last: ten rows give 1060 + 12 -
        // 830 = 242.
        var list = new ScrollView(RowWidth + 24, ListHeight, [.. cards]) { MaxPosition = (rows.Length * Pitch) + 12 - ListHeight };
        var unlocked = rows.Count(it => it.Unlocked);
        // The cast to float matters: in whole numbers the bar would stay empty until the last
        // achievement. With 3 of 12 unlocked it is filled to 0.25.
        return Page(Texts.Achievements, height: 1060,
            new Image("bar_back", 400, 32).At(-60, 412).Containing(new Image("bar_fill", 390, 22) { Fill = (float)unlocked / rows.Length }),
            Ui.Line(30, 120).Reading($"{unlocked}/{rows.Length}").At(210, 413),
            Ui.Inset(RowWidth + 24, ListHeight + 16, list).At(0, -48));
    }

    /// <summary>
    /// The id must belong to a row of the table, since First throws when none matches.
    /// </summary>
    public static Node UnlockedNotice(string id)
    {
        var row = AllAchievements.First(it => it.Id == id).Row;
        return new Image("card_gold", RowWidth, 104).Containing(
            Icon(row.type, 68).At(-214, 3),
            Ui.Line(24, 410, TextAlign.Left).Localized(Texts.AchievementUnlocked).Coloured(Palette.Berry).At(40, 22),
            Goal(row, 410).At(40, -12)).Named(ControlNames.AchievementUnlocked).At(0, 574).Node;
    }

    public static OverlayPage MoreGames() => Page(Texts.MoreGames, height: 700,
        Image.Fitted("logo_studio", 330).At(0, 95),
        Ui.Inset(RowWidth, 190,
            Image.Fitted("mascot_sleep", 160).At(-176, 0),
            Ui.Paragraph(28, 330, lines: 4).Localized(Texts.MoreGamesInfo).At(80, 0)).At(0, -190));

    /// <summary>
    /// The opening motion is on the panel alone, so the shade covers the screen at full size from
    /// the start.
    /// </summary>
    static OverlayPage Page(int title, float height, params ReadOnlySpan<ISceneObject> content)
    {
        var page = new OverlayPage();
        var panel = Popup.Panel((660, height), page.Close, [Ui.Ribbon(title), .. content]);
        return page.With(new Shade { Color = Palette.Dusk with { A = 0.88f } }, new Blocker())
            .Containing(panel.With(Tweener.Scale(0.6f, 1, 0.34f).OnShow(Ease.OutBack)));
    }

    static Image AchievementCard(GPGSAchivement row, bool unlocked) => new Image(unlocked ? "card_gold" : "card", RowWidth, 98).Containing(
        Icon(row.type, 64).Set(icon => icon.Alpha = unlocked ? 1 : 0.45f).At(-218, 3),
        Goal(row, 370, lines: 2).Set(goal => goal.Color = unlocked ? Palette.Ink : Palette.FadedInk).At(5, 3),
        (unlocked ? new Image("checkmark") : new Image("icon_lock", 44, 44) { Color = Palette.FadedInk }).At(220, 3));

    static Image Icon(AchievementType type, float size) => Image.Fitted(AchievementIcons[(int)type], size);

    /// <summary>A long goal, as German gives a score, takes a second line in the list rather than shrinking on one.</summary>
    static Label Goal(GPGSAchivement row, float width, int lines = 1) => Ui.Paragraph(28, width, lines).Aligned(TextAlign.Left)
        .Set(goal => goal.Text = string.Format(CultureInfo.InvariantCulture, Texts.Get(Texts.AchievementStage + (int)row.type), Texts.Figure(row.value)));
}
