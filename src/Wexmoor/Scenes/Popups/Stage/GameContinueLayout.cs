/*
 * Builds the offer to go on after a lost stage. Build prepares the possible gifts, the panel with
 * three ways to pay, and the purse and bundle button that stand outside the panel. The popup
 * receives each gift and each way to pay as a separate node, and shows the ones that fit. Gifts
 * share one place, and so do the ways to pay, so one of each should be active at a time.
 */
namespace Wexmoor.Scenes;

public static class GameContinueLayout
{
    const float PayWidth = 440, PayHeight = 104;

    public static Node Build()
    {
        var pop = new GameContinuePop();
        // The position in this list is what tells the gifts apart. The unused nodes hold places 3,
        // 4 and 6, so that the time bomb stays at index 5; removing one would shift those behind
        // it.
        pop.continuelist =
        [
            Gift(Moves(220)),
            Gift(Moves(), Block("item_01_bomb")),
            Gift(Moves(), Block("item_01_bomb"), Block("item_rainbow")),
            new("Unused"),
            new("Unused"),
            Gift(new Node("Time bomb", TimeBomb().With(new Shake()))),
            new("Unused"),
        ];
        var panel = Popup.Panel((620, 760), pop.EndGameClick,
            Ui.Sunburst(400).At(0, 140),
            Ui.Ribbon(out pop.title, 480),
            new Node("Gifts", pop.continuelist).At(0, 140),
            Wares.Twinkles(280).At(0, 140),
            Ui.Paragraph(out pop.infotxt, 30, 560, lines: 2).At(0, -28),
            Ways(pop).At(0, -146),
            Button.Red.With(Texts.ContinueGiveUp, pop.Click_EndGame, 214, 76).Named(ControlNames.GiveUp).At(-113, -262),
            Button.Gold.With(Texts.PauseRestart, pop.replayclick, 214, 76).Named(ControlNames.Replay).At(113, -262));
        // The panel reaches from 380 to -380, so the purse at -436 hangs below it and takes no
        // room from the buttons.
        var body = new Node("Body",
            panel,
            Wares.Purse(out pop.nowgold).At(8, -436),
            Button.Picture("menu_sale", 112, pop.SpecialiconClick).Named(ControlNames.Bundles).Breathing().At(236, -440).OutNode(out pop.Specialicon));

        // Restarting and leaving go on just as they do after a top-level popup.
        var onward = new Parent_Pop();
        // The handler object is attached to the popup as well, so that it lives in the same tree
        // as the popup that calls it.
        return Popup.Banner(pop, Depths.Popup, body, closed: onward.Popup_pop_Game, exited: onward.Popup_pop_WorldMap).With(onward);
    }

    /// <summary>
    /// All three buttons run Click_Continue and bear the same control name. The handler therefore
    /// has to work out the price from the popup's state, not from the button.
    /// </summary>
    static Node Ways(GameContinuePop pop) => new Node("Ways",
        Button.Green.With(out pop.continueFree_Label, pop.Click_Continue, PayWidth, PayHeight).Named(ControlNames.Continue)
            .Set(button => button.Face.Add(Wares.Tag(Texts.Free, 136).At(150, 46).Turned(-6))).OutNode(out pop.continueFree),
        Button.Blue.With(out pop.continueAds_Label, pop.Click_Continue, PayWidth, PayHeight, "icon_video").Named(ControlNames.Continue)
            .OutNode(out pop.continueAds),
        Button.Green.Holding(pop.Click_Continue, PayWidth, PayHeight,
            Button.Green.Caption(38, 210).At(-86, 4).Out(out pop.continueGold_Label),
            new Image("coin", 54, 54).At(58, 4),
            Button.Green.Caption(38, 108).Coloured(Palette.Gold).At(142, 4).Out(out pop.continueGold_Price))
            .Named(ControlNames.Continue).OutNode(out pop.continueGold)).Breathing(1.03f);

    /// <summary>
    /// Floating moves the inner row while popping in works on the outer node, so the two animations
    /// do not fight over one transform.
    /// </summary>
    static Node Gift(params ReadOnlySpan<ISceneObject> parts) => new Node("Gift", Ui.Row(160, parts).Floating()).PoppingIn(0.2f);

    static Image TimeBomb() => Image.Fitted("timebomb_red", 190).Containing(Ui.Line(42, 64).Reading("+5").At(0, -6));

    static Image Moves(float size = 160) => Image.Fitted("plus_moves", size);

    /// <summary>
    /// With parts 160 apart, a block of 136 leaves a gap of 24.
    /// </summary>
    static Image Block(string sprite) => Image.Fitted(sprite, 136);
}
