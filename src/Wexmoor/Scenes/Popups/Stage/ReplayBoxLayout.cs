/*
 * Builds the replay box and the show that follows a tap on it. Build creates the parts and gives
 * the UI_ADPresent lists of what to hide and show, along with ClickAnimation, whose steps run the
 * local functions Squash, Burst and Scatter and then close the popup. The lid's flight and the
 * stand's fade are prepared by OnCue and wait, disabled, until a step plays them. The blocks lie
 * outside the stand, so they stay visible while it fades.
 */
namespace Wexmoor.Scenes;

/// <summary>The replay box stands on the dimmed board without a panel, so that its blocks can be seen to fly there.</summary>
public static class ReplayBoxLayout
{
    /// <summary>
    /// The lid is placed here and its flight starts here, so sharing the value keeps it from
    /// jumping as it takes off.
    /// </summary>
    const float LidRest = 76;
    const float RevealScale = 1.9f;

    public static Node Build()
    {
        var pop = new UI_ADPresent { MoveItems = [new(), new()] };
        var lid = new Image("replay_box_lid").At(0, LidRest);
        var lidFlight = OnCue(lid, Tweener.Position(new(0, LidRest), new(0, 420), 0.4f), Tweener.Alpha(1, 0, 0.4f));
        var box = new PushButton(300, 320, pop.OnClickBox, new Image("replay_box_body").At(0, -30), lid).Named(ControlNames.Box).Scaled(1.25f);
        var words = new Node("Words",
            Ui.Card(500, 150, Ui.Paragraph(29, 450, lines: 2).Localized(Texts.ReplayBoxInfo).At(0, -10)).At(0, 318),
            Ui.Ribbon(Texts.ReplayBoxTitle).At(0, 404),
            Button.Blue.With(Texts.ReplayBoxOpen, pop.OnClickBox, 400, 100, "icon_video").Named(ControlNames.Open).Breathing(1.03f).At(0, -270),
            Button.Red.With(Texts.NoThanks, pop.OnClickSkip, 260, 76).Named(ControlNames.Skip).At(0, -384));
        var stand = new Node("Stand", Ui.Sunburst(620).At(0, 20), box, Wares.Twinkles(400));
        var standFade = OnCue(stand, Tweener.Alpha(1, 0, 0.25f));
        var confetti = Confetti.Fountain().At(0, 70);

        // The rocking is off at first, and the popup holds it as cover to switch it on.
        pop.cover = lid.Node.Attach(new Rocking { RotateZ_Max = 4, RotateZ_Min = -4, RepeatTime = 0.35f, Enabled = false });
        (pop.HideObjects, pop.ActiveObjectList) = ([words], [words, stand]);
        pop.DeactiveObjectList = [.. pop.MoveItems.Select(item => item.Node)];
        // Each step lasts its Duration before the next: the burst comes at 0.3 seconds, the
        // scatter at 1.4 and the close at 2.0. A tween longer than its step would run on into the
        // next one.
        pop.ClickAnimation = stand.Attach(new EnhancedAnimationSequences
        {
            Animations =
            [
                new(0, _ => Squash(), Duration: 0.3f),
                new(0, _ => Burst(), Duration: 1.1f),
                new(0, _ => Scatter(), Duration: 0.6f),
                new(0, _ => Popup_Manager.INSTANCE.Popup_Pop(pop.Node)),
            ],
        });
        return Popup.Child(pop, Depths.Popup, new Node("Body", stand, words, new Node("Blocks", pop.MoveItems), confetti));

        // Stops the rocking, and hides the blocks at scale 0 inside the box, from where Burst lets
        // them grow.
        void Squash()
        {
            pop.cover.Enabled = false;
            foreach (var item in pop.MoveItems)
                item.At(0, 20).Scaled(0);
            // Two passes of 0.15 seconds fill the step's 0.3 and end at the normal shape. The face
            // is squashed, not the box, whose own scale is 1.25.
            box.Face.TweenScale(new Vector3(1.12f, 0.82f, 1), 0.15f).Loop(2, yoyo: true);
        }

        void Burst()
        {
            Sound.Play(Sounds.Reward);
            confetti.Play();
            lidFlight.Play(withReset: true);
            // Only active blocks are counted, so that a single one is centred and none at all is
            // harmless to the loop.
            var shown = Array.FindAll(pop.MoveItems, item => item.Node.Active);
            foreach (var (i, item) in shown.Index())
            {
                // Spreads the blocks evenly about the middle, 170 apart: two go to -85 and 85, one
                // goes to 0. Dividing by 2f keeps the half that integer division would lose.
                item.Node.TweenLocalMove(new Vector3((i - ((shown.Length - 1) / 2f)) * 170, 190, 0), 0.5f).Ease(Ease.OutBack);
                item.Node.TweenScale(RevealScale, 0.5f).Ease(Ease.OutBack);
            }
        }

        // The stand fades in 0.25 seconds while the blocks leave for the board, well within the
        // 0.6 before the popup closes.
        void Scatter()
        {
            standFade.Play(withReset: true);
            pop.FlyToBoard();
        }
    }

    /// <summary>Tweeners that wait to be played, and are undone when the popup closes.</summary>
    static TweenerResetter OnCue(ISceneObject target, params Tweener[] tweeners)
    {
        // The tweeners are attached disabled, so they do not start with the popup, and before the
        // resetter that plays them.
        foreach (var tweener in tweeners)
            target.Node.Attach(tweener).Enabled = false;
        return target.Node.Attach(new TweenerResetter());
    }
}
