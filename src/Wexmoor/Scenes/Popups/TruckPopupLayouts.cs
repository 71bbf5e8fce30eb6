namespace Wexmoor.Scenes;

/// <summary>The truck yard's popups. Each shows a picture and a few words, and closes.</summary>
public static class TruckPopupLayouts
{
    public static Node Sale() => Build(Texts.TruckSaleTitle, "truck_pic_sale", Texts.TruckSaleInfo);

    public static Node Album() => Build(Texts.TruckAlbumTitle, "truck_pic_album", Texts.TruckAlbumInfo);

    public static Node Best() => Build(Texts.TruckBestTitle, "truck_pic_best", Texts.TruckBestInfo);

    /// <summary>Nothing is dimmed behind it, and it stands above the trucks that it speaks of.</summary>
    public static Node Tutorial() => Build(Texts.TruckTutorialTitle, "truck_pic_tutorial", Texts.TruckTutorialInfo).At(0, 235);

    static Node Build(int title, string picture, int info)
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Popup, (600, 690), pop.ExitClick,
            Ui.Ribbon(title, 470),
            Ui.Inset(480, 280, new Image(picture, 378, 260)).At(0, 112),
            Ui.Paragraph(28).Localized(info).At(0, -104),
            Button.Green.With(Texts.Ok, pop.ExitClick).Named("OK").At(0, -232));
    }
}
