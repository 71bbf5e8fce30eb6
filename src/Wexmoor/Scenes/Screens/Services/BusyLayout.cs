namespace Wexmoor.Scenes;

/// <summary>The busy overlay: a spinner for work that the player asked for, and a small cloud for the save after a purchase.</summary>
public static class BusyLayout
{
    public static Loading Build()
    {
        var loading = new Loading();
        return loading.Containing(new Blocker().Named(ControlNames.Busy).Hidden().OutNode(out loading.root).Containing(
            new Shade { Color = Palette.Dusk }.OutNode(out loading.loading1).With(Tweener.Alpha(0, 1, 0.15f).OnShow()).Containing(
                new Image("pic_cloud").At(0, 110).Breathing(),
                Spinner(80).At(0, -50),
                Ui.Heading(36, 500, Palette.NightLine).Localized(Texts.Loading).At(0, -140)),
            new Image("rounded", 190, 84) { Color = Palette.NightLine }.At(0, 586).OutNode(out loading.loading2).PoppingIn().Containing(
                Image.Fitted("pic_cloud", 96).At(-30, 0),
                Spinner(48).At(52, 0))));
    }

    static Image Spinner(float size) => new Image("spinner", size, size).With(Tweener.Angle(0, -360, 1).Looping());
}
