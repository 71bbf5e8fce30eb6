namespace Wexmoor.Tests.Scenes;

/// <summary>The layouts bind their controls: each popup can be left, and no button is dead.</summary>
public sealed class ControlTests : FlowTest
{
    const int Cleared = 100;
    const int Map = -1, Yard = -2, Stage = -3;

    /// <summary>The popups that have no cross, and the button that closes each.</summary>
    static readonly Dictionary<int, string> WaysOut = new()
    {
        [Popups.DailyReward] = "Collect",
        [Popups.Continue] = "GiveUp",
        [Popups.Mission] = "Start",
        [Popups.GoldBoxGift] = "Collect",
        [Popups.MissionReward] = "Claim",
        [Popups.OneButton] = "Ok",
        [Popups.ReplayBox] = "Skip",
    };

    /// <summary>The cheer after a clear takes no input and closes by itself.</summary>
    static readonly int[] Answered = [.. Enumerable.Range(0, Popups.Count).Except([Popups.StageClear])];

    public static TheoryData<int> AnsweredPopups => [.. Answered];

    /// <summary>The goal banner has no button, and the spare popups share two layouts.</summary>
    public static TheoryData<int> Places =>
        [Map, Yard, Stage, .. Answered.Except([Popups.Mission, .. PopupTable.Entries.Where(entry => entry.IsSpare).Select(entry => entry.Number)])];

    [Theory]
    [MemberData(nameof(AnsweredPopups))]
    public void A_popup_closes_by_its_button_and_by_the_back_key(int popup)
    {
        foreach (var close in (Action[])[() => Game.Tap(WaysOut.GetValueOrDefault(popup, "Close")), () => Game.Press(Key.Escape)])
        {
            Reach(popup);
            close();
            Game.RunUntil(() => !Popups.IsOpen(popup), frames: Time.FramesPerSecond);
            Assert.False(Popup_Manager.INSTANCE.popup_list[popup].Active);
            Game.RunUntil(() => GameManager.Instance.m_isTouch);
        }
    }

    /// <summary>
    /// The game is deterministic, so whatever differs from a run without the tap is the tap's doing. The tap is a quick one,
    /// as a touchpad gives it: the pointer comes onto the button, and the press and its release arrive in one frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Every_button_answers_a_quick_tap(int place)
    {
        Reach(place);
        var buttons = HeadlessApp.Showing<PushButton>().Where(button => HeadlessApp.CanTap(button) && !HasNothingToDo(button.Node))
            .Select(button => (button.Node.Name, Point: HeadlessApp.PointOf(button))).ToList();
        Game.Step();
        var untouched = Outcome();

        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(buttons, button =>
        {
            Reach(place);
            Game.Post(new InputEvent.PointerMove(button.Point), new InputEvent.PointerDown(button.Point),
                new InputEvent.PointerUp(button.Point));
            return Outcome() == untouched;
        });
    }

    static GAMESTATE? ScreenOf(int popup) => PopupTable.Entries[popup].Screen;

    /// <summary>A locked stage, or the language that is chosen already.</summary>
    static bool HasNothingToDo(Node button) => button.FindInParents<ScrollStageItem>()?.StageNumber > Cleared || button.Name == "en";

    /// <summary>What a player can tell of the game a moment from now, but for the user id, which every new profile draws.</summary>
    string Outcome()
    {
        Game.Run(0.5f);
        return string.Join('|', [
            World.QuitRequested, Game.Shell.OpenedUrls.Count, .. OpenPopups,
            .. HeadlessApp.Showing<Label>().Select(label => label.Text.Replace(Native_Brige.GetUUID(), "")),
            .. HeadlessApp.Showing<Image>().Select(image => image.Sprite)]);
    }

    /// <summary>Starts afresh and goes to a screen, or to a popup on the screen that it belongs to.</summary>
    void Reach(int place)
    {
        Dispose();
        Boot(Cleared);
        Stars = place is Popups.Continue or Popups.GameOver ? 0 : 1;
        switch (place)
        {
            case Popups.Mission:
                ChooseOnMap(Cleared + 1);
                Game.AwaitPopup(place);
                break;
            case Popups.ReplayBox:
                Progress.SSD_Update(Cleared + 1, record => record.FailCount = 1);
                ChooseOnMap(Cleared + 1);
                AwaitStage(Cleared + 1);
                break;
            case Popups.Continue or Popups.GameOver or Popups.Result:
                ChooseOnMap(Cleared + 1);
                Play(Cleared + 1, endsIn: Stars == 0 ? Popups.Continue : Popups.Result);
                if (place == Popups.GameOver)
                    Game.Tap(ControlNames.GiveUp);
                else if (place == Popups.Result)
                    Game.RunUntil(() => HeadlessApp.Tappable(ControlNames.Next) is not null);
                break;
            case Yard:
            case >= 0 when ScreenOf(place) == GAMESTATE.CarPort:
                Game.Tap(ControlNames.FoodTruck);
                break;
            case Stage:
            case >= 0 when ScreenOf(place) == GAMESTATE.ThreeMatch:
                ChooseOnMap(Cleared + 1);
                Game.PassBanner();
                break;
        }

        if (place >= 0 && !Popups.IsOpen(place))
            Popups.Open(place);
        Game.Run(1);
    }
}
