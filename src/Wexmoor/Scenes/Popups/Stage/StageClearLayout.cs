/*
 * Builds the stage-clear popup, which starts hidden, and the one timed clip that drives its whole
 * show. The parts are made first and caught in variables, because the clip's tracks and events
 * refer to them. The popup gets the animator as stageclearcharacter and can start the clip through
 * its Cheer state, whose end calls StageClear_Pop.
 */
namespace Wexmoor.Scenes;

/// <summary>Wick leaps up behind a banner that sweeps across the board.</summary>
public static class StageClearLayout
{
    const float Seconds = 1.8f, LeaveAt = Seconds - 0.25f;

    /// <summary>In the interface's world: the rays shine from behind Wick's chest.</summary>
    static readonly Vector3 RaysOffset = new(0, -0.06f, 0);

    public static Node Build()
    {
        var (pop, character) = (new StageClearPop(), new StageClearCharacter());
        var wick = new Image("mascot_cheer", 390, 420);
        character.Containing(
            Ui.Sunburst(820).With(new FollowEffect { m_Target = wick.Node, m_Offset = RaysOffset }).Out(out var rays),
            wick,
            Wares.Twinkles(420, rate: 14).With(new Follow { FollowObj = wick.Node }),
            new Image("banner_strip", 2400, 180).At(0, -90).Out(out var strip),
            Ui.Heading(88, 660, Palette.NightLine).Localized(Texts.StageClear).At(0, -88).Set(label => label.FootTint = Palette.Gold)
                .Out(out var words),
            Confetti.Fountain(lean: 24).At(-340, -90).Out(out var left),
            Confetti.Fountain(lean: -24).At(340, -90).Out(out var right));

        // The tracks share one clock. Wick leaps to 270 at 0.45 seconds and lands on 170 at 0.7,
        // just as ClearSound(1) is called, then makes a lower hop to 230. Everything holds until
        // 1.55 and fades out by 1.8, so a longer motion needs a larger Seconds.
        var cheer = new Clip(Seconds)
            .Alpha(character, new Curve(1).Hold(LeaveAt).To(0, Seconds))
            .Track(new Curve(0).To(1, 0.2f, Ease.OutBack), height => strip.Scaled(1, height))
            .Scale(words, new Curve(0, 0.1f).To(1, 0.45f, Ease.OutBack))
            .Scale(rays, new Curve(0, 0.15f).To(1, 0.6f, Ease.OutCubic))
            .Scale(wick, new Curve(0, 0.1f).To(1, 0.45f, Ease.OutBack))
            .Y(wick, new Curve(-40, 0.1f).To(270, 0.45f, Ease.OutQuad).To(170, 0.7f, Ease.InQuad)
                .To(230, 0.92f, Ease.OutQuad).To(170, 1.14f, Ease.InQuad))
            .Angle(wick, new Curve(-10, 0.1f).To(6, 0.6f, Ease.InOutSine).To(-4, 1, Ease.InOutSine).To(0, 1.4f, Ease.InOutSine))
            .Event(0, () => character.ClearSound(0))
            .Event(0.12f, left.Play)
            .Event(0.18f, right.Play)
            .Event(0.7f, () => character.ClearSound(1))
            .AtEnd(character.StageClear_Pop);
        // Keeps the character transparent until the cheer begins, even if the popup is already
        // shown.
        pop.stageclearcharacter = new Animator()
            .State("Waiting", new Clip(0).Alpha(character, new Curve(0)))
            .State(StageClearPop.Cheer, cheer);
        return pop.Node.Hidden().With(new UiPanel(Depths.Popup)).Containing(character.With(pop.stageclearcharacter));
    }
}
