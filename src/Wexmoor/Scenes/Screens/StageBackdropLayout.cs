namespace Wexmoor.Scenes;

/// <summary>The landscape behind the board, under a camera of its own. It is the land in which the stage lies on the map.</summary>
public static class StageBackdropLayout
{
    const int CameraOrder = 0;

    public static Node Build()
    {
        var backdrop = new StageBackdrop
        {
            landscapes = ["backdrop_meadow", "backdrop_pond", "backdrop_wood", "backdrop_lava"],
            stagesPerLandscape = WorldMapLayout.StagesPerRow,
        };
        var scenery = new Node("Scenery", new Backdrop(backdrop.landscapes[0]).Out<Image>(out backdrop.picture), Motes());
        return backdrop.Node.Hidden().Containing(scenery, Camera.ForInterface(scenery, CameraOrder));
    }

    /// <summary>Specks of light that drift up, faint enough not to draw the eye from the blocks.</summary>
    static ParticleSystem Motes() => new("glow")
    {
        PlaysWhenShown = true,
        Loop = true,
        Rate = 3,
        Lifetime = (4, 7),
        Box = Screen.Portrait,
        Direction = (60, 120),
        Speed = (6, 18),
        Size = (14, 34),
        Color = Palette.Cream,
        Additive = true,
        AlphaOverLife = new Curve(0).To(0.7f, 0.4f).To(0, 1),
    };
}
