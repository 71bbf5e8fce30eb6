/*
 * Builds the banner with a still pair of chests, closed and open, and two animated sequences at
 * the same spot, one bursting with coins and one with stars. The banner gets them all through its
 * fields, and the sequences start hidden.
 */
namespace Wexmoor.Scenes;

/// <summary>The banner below a result, on which the stage's box shakes and bursts open.</summary>
static class GoldBoxBannerLayout
{
    const float BoxX = -110, BoxSize = 170;

    public static UI_GoldBoxBanner Build()
    {
        // The chests come before the sequences because Opening reads banner.ClosedGoldBox at once;
        // called earlier, it would put null into the steps.
        var banner = new UI_GoldBoxBanner();
        return banner.Hidden().PoppingIn(0.3f).Containing(
            new Image("banner_strip", 2400, 130),
            new HitArea(720, 130).Named("SkipBox").Set(area => area.Clicked += banner.OnClickSkip),
            Chest("pic_chest_closed").At(BoxX, 10).OutNode(out banner.ClosedGoldBox),
            Chest("pic_chest_open").At(BoxX, 10).OutNode(out banner.OpendGoldBox),
            Ui.Heading(60, 260, Palette.NightLine).At(110, 0).Set(label => label.FootTint = Palette.Gold).Out(out banner.Amount),
            Opening(banner, "coin").Out(out banner.GoldBox),
            Opening(banner, "star_small").Out(out banner.CharacterSequence));
    }

    static Image Chest(string sprite) => Image.Fitted(sprite, BoxSize);

    /// <summary>
    /// Each call makes its own shaking chest and burst, so the two sequences share only the still
    /// closed chest. Both stand at the still chest's place, so the shaking one covers it exactly
    /// before it is switched off.
    /// </summary>
    static SimpleAnimationSequence Opening(UI_GoldBoxBanner banner, string treasure)
    {
        var shaking = Chest("pic_chest_closed").With(new Shake());
        var burst = new Node("Burst", Chest("pic_chest_open"), new ParticleSystem(treasure)
        {
            Burst = 18, PlaysWhenShown = true, Lifetime = (0.6f, 0.9f), Direction = (55, 125), Speed = (450, 850), Gravity = 1500, Size = (30, 46),
        }).With(new SoundPlayer { ClipName = Sounds.Reward });
        return new SimpleAnimationSequence
        {
            Animations =
            [
                new(0.7f, true, shaking.Node), new(0, false, banner.ClosedGoldBox), new(0.9f, false, shaking.Node),
                new(0, true, burst), new(0.4f, true, burst),
            ],
        }.At(BoxX, 10).Hidden().Containing(shaking, burst);
    }
}
