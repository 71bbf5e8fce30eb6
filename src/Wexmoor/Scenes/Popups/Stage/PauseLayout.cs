/*
 * Builds the pause popup in two forms. Build is for a running stage and adds restart, quit and the
 * free-coin card, while SoundOnly keeps just the resume button. Both take the mascot, the sound
 * switches and the title from Rest, which fills the shared fields of the PausePop.
 */
namespace Wexmoor.Scenes;

/// <summary>The pause popup, where Wick naps until play goes on.</summary>
public static class PauseLayout
{
    const float ButtonWidth = 380;

    public static Node Build()
    {
        var pop = new PausePop();
        // The free-coin card hangs below the panel, whose lower edge is at -410: scaled to 0.92 it
        // is about 110 high and starts near -423. Raising the whole by 20 makes room for it.
        return Popup.Parent(pop, Depths.Popup, Popup.Panel((560, 820), pop.resumeClick, [
            .. Rest(pop, y: 200),
            Ui.Column(112,
                Button.Green.With(out pop.resume, pop.resumeClick, ButtonWidth, icon: "icon_play").Named(ControlNames.Resume),
                Button.Gold.With(out pop.gameinfo, pop.moveToGameinfo, ButtonWidth, icon: "icon_replay").Named(ControlNames.Restart),
                Button.Red.With(out pop.quit, pop.QuitClick, ButtonWidth, icon: "icon_home").Named(ControlNames.Quit)).At(0, -165),
            FreeGoldRow.For(new FreeCoinMovie()).Scaled(0.92f).At(0, -478)]).At(0, 20));
    }

    /// <summary>The same without the buttons that need a stage.</summary>
    public static Node SoundOnly()
    {
        // The fields gameinfo and quit stay unassigned in this form, so code in PausePop that runs
        // for it cannot count on them.
        var pop = new PausePop();
        return Popup.Parent(pop, Depths.SecondPopup, (560, 600), pop.resumeClick, [
            .. Rest(pop, y: 90),
            Button.Green.With(out pop.resume, pop.resumeClick, ButtonWidth, icon: "icon_play").Named(ControlNames.Resume).At(0, -165)]);
    }

    /// <summary>
    /// The y moves only the inset, which ends 20 below it: 200 gives 180 and 90 gives 70. The
    /// ribbon keeps its own place at the top.
    /// </summary>
    static ISceneObject[] Rest(PausePop pop, float y) =>
    [
        Ui.Inset(440, 270,
            Image.Fitted("mascot_sleep", 240).At(-70, 0).Breathing(1.03f),
            Ui.Column(112,
                Button.Green.Round(SoundSwitch.Effects, out pop.effect_off, out pop.effect_body, pop.EffectSoundSetting, 96).Named(ControlNames.Effects),
                Button.Green.Round(SoundSwitch.Music, out pop.bgsound_off, out pop.bgsound_body, pop.BGSoundSetting, 96).Named(ControlNames.Music)).At(135, 0)).At(0, y - 20),
        Ui.Ribbon(out pop.title, 460),
    ];
}
