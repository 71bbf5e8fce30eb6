namespace Wexmoor.Scenes;

/// <summary>The studio's logo, which the partner's then joins.</summary>
public static class LogoScene
{
    public static Node Build()
    {
        const float StudioY = 70;
        var splash = new Splash();
        var picture = new Node("Picture",
            new Shade { Color = OpeningScene.Night },
            new Image("opening_glow", 900, 900) { Color = Color.Hex(0x7A50FF, 0.4f), Additive = true }.At(0, StudioY + 80),
            new Image("logo_studio").At(0, StudioY).With(new spriteAlpha()).OutNode(out splash.firstlogo),

            // It stands for a tenth of a second only, so it keeps the studio's logo in place rather than flash by alone.
            new Node("Partners", new Image("logo_studio").At(0, StudioY), new Image("logo_partner").At(0, -330))
                .Hidden().Out(out splash.companylogo));
        return new Node("Logos", picture, Camera.ForInterface(picture, order: 0)).With(splash);
    }
}
