/*
 * Puts one page on screen and takes it off again. ShowPage opens the holes first, because the talk
 * box's height, the finger's path and the Next button follow from them, and then hooks the page's
 * end to the swap or to the touched control. ClearPage must run before the next ShowPage, or
 * handlers and holes would pile up.
 */
namespace Wexmoor.Flow;

// The page on screen: its talk box, finger and buttons.
public sealed partial class TutorialManager
{
    /// <summary>How far the mascot stands above the place that the layout gives it.</summary>
    public const float CharacterRise = 120;

    /// <summary>The whole layer, whose shade and blocker cover the screen but for the holes.</summary>
    public Node Root = null!;
    public Node Finger = null!, Arrow = null!, TalkBox = null!, Btn_Next = null!, Btn_Skip = null!, Character = null!;
    public Label talk = null!;

    /// <summary>The heights of a talk box that its page leaves to the tutorial.</summary>
    public float talkBoxHigh, talkBoxMiddle, talkBoxLow;
    public float originalCharPosY;
    public Tween? Finger_Seq;

    const float TalkBoxEntryX = -700, ButtonX = 100;

    protected override void OnCreate() => originalCharPosY = Character.Y + CharacterRise;

    void ShowPage(TutorialInfo page, bool isLast)
    {
        Root.Active = true;
        Sound.Play(Sounds.Popup);
        OpenHoles(page);
        ShowTalkBox(page);
        ShowFinger();
        ShowButtons(page, isLast);

        if (fingerPoints.Count > 1)
            MatchManager.SwitchingApply += Tutorial_End;
        else
            touchedControl?.Clicked += OnClick_Next;
    }

    void ShowTalkBox(TutorialInfo page)
    {
        // Used only if the page sets no height. The sign of the summed centres decides: 200 and
        // -50 give 150, so the box goes low; a sum of exactly zero sends it high.
        var clearOfHoles = List_Mask.Count == 0 ? talkBoxMiddle : List_Mask.Sum(mask => mask.Area.Centre.Y) > 0 ? talkBoxLow : talkBoxHigh;
        TalkBox.KillTweens();
        TalkBox.At(TalkBoxEntryX, page.m_TalkBox_Hight ?? clearOfHoles);
        TalkBox.TweenLocalX(0, 0.15f).Ease(Ease.OutSine);
        talk.Text = Texts.Get(page.m_TextTableIndex);

        var (x, facing) = page.m_CharacterPosition switch
        {
            CharactorPosition.Left => (-150, 1),
            CharactorPosition.Center => (-20, 1),
            _ => (130, -1),
        };
        Character.At(x, originalCharPosY).Scaled(facing, 1);
    }

    void ShowFinger()
    {
        if (fingerPoints is not [var first, ..])
            return;
        Finger.Active = true;
        Return();
        if (fingerPoints is not [_, var second, ..])
            return;

        // Each round begins with Return, since the fade has left the finger invisible at the
        // second point.
        Finger_Seq = Finger.Sequence()
            .Append(Return)
            .Append(Finger.TweenLocalMove(second.WithZ(0), 1).Ease(Ease.Linear))
            .Append(Finger.TweenAlpha(0, 0.2f))
            .Loop();

        void Return() => (Finger.LocalPosition, Finger.Alpha) = (first.WithZ(0), 1);
    }

    void ShowButtons(TutorialInfo page, bool isLast)
    {
        var y = page.m_BtnBottom ? -86 : -93;
        Btn_Next.At(ButtonX, y).Active = fingerPoints.Count == 0;
        // Relies on Next having just been switched: Skip stands at -100 beside it, or takes its
        // place at 100 when touch holes hide it.
        Btn_Skip.At(Btn_Next.Active ? -ButtonX : ButtonX, y);
        Btn_Next.FindInChildren<Label>()!.Text = Texts.Get(isLast ? Texts.TutorialDone : Texts.Next);
        Btn_Skip.FindInChildren<Label>()!.Text = Texts.Get(Texts.TutorialSkip);
    }

    /// <summary>
    /// Abandon also calls this with no page up, where removing an absent handler does nothing. The
    /// click handler has to go before CloseHoles, which forgets touchedControl.
    /// </summary>
    void ClearPage()
    {
        MatchManager.SwitchingApply -= Tutorial_End;
        touchedControl?.Clicked -= OnClick_Next;
        Root.Active = Arrow.Active = Finger.Active = false;
        Arrow.KillTweens();
        Finger_Seq?.Kill();
        CloseHoles();
    }
}
