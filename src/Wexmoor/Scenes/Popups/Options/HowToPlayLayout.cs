/*
 * Builds the how-to-play popup and hands its pages to a GameinfoPop, whose NextPage is run by the
 * button at the bottom. Seven pictures come from DemoBoard, and Goals and Boosters draw the last
 * two. Each picture is wrapped in a page with an empty paragraph above which it stands, and all
 * pages share one place in the popup.
 */
namespace Wexmoor.Scenes;

/// <summary>Nine pages, each a sentence under a picture. The first seven play their swap on a little board.</summary>
public static class HowToPlayLayout
{
    public static Node Build()
    {
        // The order here is the page order. Capitals mark the blocks that match once the swap is
        // done: on the first board the R at (3, 2) moves up to (3, 1) and completes three in row
        // 1. The seventh swaps two stripes, so all of row 1 and column 2 is in capitals, and
        // nothing is left behind.
        Node[] pictures =
        [
            DemoBoard.Build("gbypo/yRRbg/bgyRp/opgyb", from: (3, 2), to: (3, 1)),
            DemoBoard.Build("gpyro/BBgBy/ryBop/opgyr", from: (2, 2), to: (2, 1), makes: "item_04_line_x"),
            DemoBoard.Build("gbyro/yPPbg/bPgPr/orbyg", from: (3, 2), to: (2, 2), makes: "item_butterfly5_01"),
            DemoBoard.Build("rbGpo/yGrGb/bpGor/oyGbp", from: (2, 0), to: (2, 1), makes: "item_03_line_c"),
            DemoBoard.Build("gYbro/pYrbg/YbYYr/orgpb", from: (0, 2), to: (1, 2), makes: "item_02_bomb"),
            DemoBoard.Build("gbOrp/OOgOO/rybpg/bpryb", from: (2, 0), to: (2, 1), makes: "item_rainbow"),
            DemoBoard.Build("gbYro/Y|-BG/bgOpr/opGyb", from: (1, 1), to: (2, 1)),
            Goals(),
            Boosters(),
        ];
        var pop = new GameinfoPop();
        // Must be set before the popup is built, since the same page nodes are spread into its
        // children below.
        pop.infopage = [.. pictures.Select(picture => new Node("Page", Ui.Paragraph(30, 500).At(0, -112), picture.At(0, 150).PoppingIn()))];
        return Popup.Child(pop, Depths.SecondPopup, (620, 860), pop.BackButtonClick, [
            Ui.Ribbon(out pop.title),
            .. pop.infopage,
            new Image("pill", 110, 46).At(0, -218).Containing(Ui.Figure(26, 90).Out(out pop.nowpagelabel)),
            Button.Green.With(out pop.nextlabel, pop.NextPage, 300).Named(ControlNames.Next).At(0, -315)]);
    }

    /// <summary>
    /// A sample of the play screen with fixed figures: 20 moves, two goals with their counts, and
    /// three stars.
    /// </summary>
    static Node Goals() => new("Goals", Ui.Inset(490, 370,
        new Image("hud_moves", 170, 170).At(-140, 75)
            .Containing(Ui.Heading(60, 120, Palette.NightLine).Reading("20").At(0, 4)),
        new Image("hud_plate", 270, 140).At(90, 75).Containing(Ui.Row(100, Goal("item_01", "15"), Goal("Food_01", "2")).At(0, 20)),
        Ui.Row(130, Image.Fitted("star_on", 110), Image.Fitted("star_on", 130), Image.Fitted("star_on", 110)).At(0, -95)));

    static Node Boosters() => new("Boosters", Ui.Inset(490, 370,
        Ui.Sunburst(360),
        Booster("booster_item_01").At(-140, -65),
        Booster("booster_item_02").At(0, 80),
        Booster("booster_item_03").At(140, -65)));

    /// <summary>
    /// The count hangs at -52, below the middle of the 66 wide tile, so it overlaps the lower edge.
    /// </summary>
    static Image Goal(string sprite, string count) =>
        Ui.BoardTile(66).Containing(Image.Fitted(sprite, 58), Ui.Bold(30, 80).Reading(count).At(0, -52));

    static Image Booster(string sprite) => new Image("booster_slot", 170, 170).Containing(Image.Fitted(sprite, 128).Breathing(1.08f));
}
