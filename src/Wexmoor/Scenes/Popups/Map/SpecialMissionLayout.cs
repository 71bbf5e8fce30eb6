/*
 * Builds the special mission popup: a closed chest, a row of numbered stones and a play button,
 * with one star marker per stone handed to the pop.
 */
namespace Wexmoor.Scenes;

/// <summary>The five special stages as stepping stones that lead to a chest.</summary>
public static class SpecialMissionLayout
{
    const float Spacing = 100;

    public static Node Build()
    {
        var pop = new SpecialMissionPop();
        var levels = Enumerable.Range(1, SpecialMissionPop.LevelCount);
        // The markers are made once and stored here, so that the stones below hold the same images
        // as the pop. Level 1 takes index 0, hence the level - 1 further down.
        pop.missionlevel = [.. levels.Select(_ => Image.Fitted("star_on", 92).At(0, 3))];
        // The bar is four spacings long, 400, which reaches from the centre of the first stone to
        // that of the fifth.
        return Popup.Parent(pop, Depths.Popup, (640, 820), pop.ExitButtonClick,
            Ui.Sunburst(440).At(0, 190),
            Ui.Ribbon(out pop.titletxt),
            new Image("pic_chest_closed").At(0, 200).Breathing(1.03f),
            Ui.Paragraph(out pop.subtitletxt, 32, 500, lines: 2).At(0, 10),
            Ui.Inset(536, 140,
                new Image("bar_back", Spacing * 4, 20),
                Ui.Row(Spacing, [.. levels.Select(level => Stone(level, pop.missionlevel[level - 1]))])).At(0, -130),
            Button.Green.With(out pop.buttontxt, pop.PlayButtonClick, 320, 100, "icon_play").Named(ControlNames.Play).At(0, -285).Breathing(1.04f));
    }

    static Node Stone(int level, Image marker) => new($"Level {level}",
        new Image("moves", 84, 84),
        Ui.Heading(38, 70, Palette.NightLine).Reading($"{level}").At(0, 2),
        marker);
}
