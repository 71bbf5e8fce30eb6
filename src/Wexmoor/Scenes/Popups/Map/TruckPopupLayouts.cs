/*
 * Builds the four popups of the truck yard, each run by a NormalPop whose ExitClick serves both
 * the close handler and the Ok button. Sale, Album and Best differ in title, picture and text
 * alone, so they share Showcase. Tutorial has its own layout, with an animated guide made by
 * Guide.
 */
namespace Wexmoor.Scenes;

/// <summary>The truck yard's popups. Each shows a picture and a few words, and closes.</summary>
public static class TruckPopupLayouts
{
    public static Node Sale() => Showcase(Texts.TruckSaleTitle, "truck_pic_sale", Texts.TruckSaleInfo);

    public static Node Album() => Showcase(Texts.TruckAlbumTitle, "truck_pic_album", Texts.TruckAlbumInfo);

    public static Node Best() => Showcase(Texts.TruckBestTitle, "truck_pic_best", Texts.TruckBestInfo);

    /// <summary>Nothing is dimmed behind it, and it stands above the trucks that it speaks of.</summary>
    public static Node Tutorial()
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Popup, (640, 500), pop.ExitClick,
            Ui.Ribbon(Texts.TruckTutorialTitle, 500),
            Guide().At(-166, 44),
            Ui.Paragraph(28, 310, lines: 5).Localized(Texts.TruckTutorialInfo).At(106, 44),
            Button.Green.With(Texts.Ok, pop.ExitClick).Named(ControlNames.Ok).At(0, -140)).At(0, 160);
    }

    /// <summary>
    /// The image has no sprite of its own: the frames of the running clip supply it.
    /// TutorialCharacterAnimReplay sits on the same image as the Animator whose flag it names.
    /// </summary>
    static Image Guide()
    {
        // Constants, because each name is used both to declare a state and to refer to it in the
        // transitions, and the two must match.
        const string Greeting = "Greeting", Pointing = "Pointing";
        var wick = Image.Fitted(null, 220);
        // PlayFlag alone picks the state: true leads from Greeting to Pointing, false leads back.
        // Each state swaps between a blinking and an open-eyed frame.
        return wick.With(new TutorialCharacterAnimReplay(), new Animator()
            .State(Greeting, new Clip(0.15f).Frames(wick, ["mascot_greet_blink", "mascot_greet"]))
            .State(Pointing, new Clip(0.15f).Frames(wick, ["mascot_point_blink", "mascot_point"]))
            .When(TutorialCharacterAnimReplay.PlayFlag, true, to: Pointing, from: Greeting)
            .When(TutorialCharacterAnimReplay.PlayFlag, false, to: Greeting, from: Pointing));
    }

    static Node Showcase(int title, string picture, int info)
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Popup, (600, 690), pop.ExitClick,
            Ui.Ribbon(title, 470),
            Ui.Inset(480, 280, new Image(picture, 378, 260)).At(0, 112),
            Ui.Paragraph(28, 470).Localized(info).At(0, -104),
            Button.Green.With(Texts.Ok, pop.ExitClick).Named(ControlNames.Ok).At(0, -232));
    }
}
