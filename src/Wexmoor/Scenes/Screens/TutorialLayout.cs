namespace Wexmoor.Scenes;

/// <summary>The tutorial's layer over the stage screen: a shade with holes, and Wick looking over a talk box.</summary>
public static class TutorialLayout
{
    const float WickY = 168;

    static readonly Template Hole = new("Tutorial hole", () =>
    {
        var mask = new UIMask { edges = [.. UIMask.Sides.Select(_ => new Image(Atlas.White) { Color = Palette.Gold })] };
        return mask.With(new HitArea(0, 0)).Containing([new Image("tutorial_frame").Out(out mask.frame), .. mask.edges]);
    });

    public static Node Build(out TutorialManager tutorial)
    {
        tutorial = new TutorialManager { List_TutoInfo = TutorialTable.Pages(), PF_Mask = Hole };
        (tutorial.talkBoxHigh, tutorial.talkBoxMiddle, tutorial.talkBoxLow) = (280, -80, -490);
        tutorial.Root = new Node("Tutorial layer",
            new Shade { Color = Palette.Dusk }.With(Tweener.Alpha(0, 1, 0.2f).OnShow()).Out(out tutorial.shade),
            new Blocker().Out(out tutorial.blocker),
            new Node("Holes").Out(out tutorial.holes),
            TalkBox(tutorial).Out(out tutorial.TalkBox),
            new Image("arrow").Hidden().OutNode(out tutorial.Arrow),
            new Node("Finger", new Image("finger") { Pivot = new(0.24f, 0.9f) }.Breathing(0.9f)).Hidden().Out(out tutorial.Finger));
        return tutorial.Node.Containing(tutorial.Root.Hidden().With(new UiPanel()));
    }

    static Node TalkBox(TutorialManager tutorial) => new("Talk box",
        new Node("Wick", Wick()).At(0, WickY - TutorialManager.CharacterRise).Out(out tutorial.Character),
        new Image("speech_bubble", 640, 184),
        Ui.Paragraph(29, 570).At(0, 14).Out(out tutorial.talk),
        TalkButton(Button.Grey, tutorial.OnClick_Skip).Named(ControlNames.Skip).OutNode(out tutorial.Btn_Skip),
        TalkButton(Button.Green, tutorial.OnClick_Next).Named(ControlNames.Next).OutNode(out tutorial.Btn_Next));

    /// <summary>
    /// The buttons stand 200 apart, as wide as leaves them a narrow gap; their captions take more of them than most buttons' do, so
    /// that a long word such as "Überspringen" is hardly smaller than its neighbour.
    /// </summary>
    static PushButton TalkButton(ButtonStyle style, Action onClick)
    {
        const float ButtonWidth = 194, ButtonHeight = 68, CaptionMargin = 12;
        var button = style.With(out var caption, onClick, ButtonWidth, ButtonHeight);
        caption.Box = new Vector2(ButtonWidth - (2 * CaptionMargin), caption.Box!.Value.Y);
        return button;
    }

    static Image Wick()
    {
        string[] blinking = [.. Enumerable.Repeat("mascot_point", 20), "mascot_point_blink"];
        return Image.Fitted(blinking[0], 216).With(
            new SpriteAnimation { Frames = blinking, FramesPerSecond = 8 },
            Tweener.Position(new(0, -10), new(0, -4), 0.9f).PingPong());
    }
}
