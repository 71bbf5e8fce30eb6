/*
 * Checks the stack on which popups open, cover one another and close, through taps, the back key
 * and direct requests. OpenPopups gives the stack from bottom to top, while Shows tells whether a
 * popup is visible yet; the two differ during the delay between request and appearance. Tests
 * therefore boot, open what lies beneath, act, and let some time run before they compare the
 * stack.
 */
namespace Wexmoor.Tests.Flow;

public sealed class PopupStackTests : FlowTest
{
    static bool Shows(int popup) => Popup_Manager.INSTANCE.popup_list[popup].Active;

    /// <summary>
    /// The frames count from the request to the first visible frame. With 12, the popup is still
    /// hidden after 11 steps, and the key press brings the twelfth. That press must not close the
    /// popup it coincides with, and the second request must add no second entry, so the stack ends
    /// as the two popups.
    /// </summary>
    [Theory]
    [InlineData(Popups.Options, Popups.Shop, 12)]
    [InlineData(Popups.Options, Popups.HowToPlay, 1)]
    [InlineData(Popups.Options, Popups.OneButton, 12)]
    [InlineData(Popups.HowToPlay, Popups.OneButton, 1)]
    public void A_popup_shows_after_the_delay_of_its_type_and_is_requested_once(int before, int popup, int frames)
    {
        Boot(cleared: 3);
        Open(before);

        Popups.Open(popup);
        Popups.Open(popup);
        Game.Step(frames - 1);
        Assert.False(Shows(popup));
        Game.Press(Key.Escape);
        Assert.True(Shows(popup));

        Game.Run(1);
        Assert.Equal([before, popup], OpenPopups);
    }

    [Fact]
    public void A_popup_requested_again_moves_to_the_top_and_one_closed_before_it_shows_stays_hidden()
    {
        Boot(cleared: 3);
        Open(Popups.Options);
        Open(Popups.Shop);
        // Options is already open beneath the shop, so the request lifts it instead of adding it:
        // the stack goes from Options, Shop to Shop, Options. Its button being tappable shows that
        // it is drawn on top as well as listed there.
        Open(Popups.Options);
        Assert.Equal([Popups.Shop, Popups.Options], OpenPopups);
        Assert.NotNull(HeadlessApp.Tappable(ControlNames.HowToPlay));

        Popups.Open(Popups.Language);
        // The pop comes within the delay, before Language is visible. The pending appearance has
        // to be dropped, and touch input given back, or the game would be left deaf.
        Popup_Manager.INSTANCE.Popup_Pop();
        Game.Run(1);
        Assert.Equal((false, true), (Shows(Popups.Language), GameManager.Instance.m_isTouch));
    }

    [Fact]
    public void The_ban_notice_tells_its_reason_once_however_often_it_opens()
    {
        Boot(cleared: 3);
        Open(Popups.Banned);
        Back();
        Open(Popups.Banned);

        // Single fails on a second list entry, so it catches a reopening that adds the reason
        // again.
        Assert.Equal(Texts.Get(Texts.BannedInfo), Assert.Single(HeadlessApp.Showing<TextList>()).Label.Text);
    }

    [Fact]
    public void What_follows_a_closing_belongs_to_the_popup_that_closed()
    {
        Boot(cleared: 3);
        // The coupon gold is set with Options open and two popups are laid over it. Closing
        // FreeRewards and Shop must leave it unpaid; the third back closes Options and pays the
        // 700.
        Open(Popups.Options);
        (GameManager.Instance.m_coupongoldechk, GameManager.Instance.m_coupongold) = (true, 700);
        Open(Popups.Shop);
        Open(Popups.FreeRewards);

        Back();
        Back();
        Assert.False(Popup_Manager.INSTANCE.shoppopchk);
        AssertGold(StartingGold);
        Back();
        AssertGold(StartingGold + 700);
    }

    /// <summary>
    /// The first press decides and later ones must neither choose again nor reach the Quit popup
    /// beneath. Back counts as ok on the one-button popup, as declining on the two-button one, and
    /// as no choice on the notice.
    /// </summary>
    [Theory]
    [InlineData(Popups.OneButton, "back Ok", "ok")]
    [InlineData(Popups.TwoButton, "back Ok back", "declined")]
    [InlineData(Popups.TwoButton, "Decline Ok back", "declined")]
    [InlineData(Popups.Notice, "back Ok back", "")]
    [InlineData(Popups.Notice, "Ok Ok back Close", "ok")]
    public void The_first_way_out_holds_and_closes_one_popup(int popup, string presses, string expected)
    {
        Boot(cleared: 3);
        Open(Popups.Quit);
        var chosen = "";
        (OneButtonPopup.OKButtonAction, TwoButtonPopup.CloseButtonAction) = (() => chosen += "ok", () => chosen += "declined");
        Popups.Get<NoticePop>(Popups.Notice).notice_setting("Sure?", () => chosen += "ok");
        Open(popup);

        // ToArray looks up the buttons' places before the first press, since a closing popup may
        // no longer offer them as tappable.
        foreach (var point in presses.Split(' ').Select(name => name == "back" ? default(Vector2?) : PointOf(name)).ToArray())
        {
            if (point is null)
                Game.Press(Key.Escape);
            else if (Popups.IsOpen(popup))
                Game.Tap(point.Value);
        }
        Game.Run(1);

        Assert.Equal(expected, chosen);
        Assert.Equal([Popups.Quit], OpenPopups);

        static Vector2 PointOf(string name) => HeadlessApp.PointOf(HeadlessApp.Tappable(name)!);
    }

    /// <summary>
    /// With Notice as the next popup, the notice reopens itself from its own action, so the closing
    /// under way must not take the new request with it.
    /// </summary>
    [Theory]
    [InlineData(Popups.Notice)]
    [InlineData(Popups.Shop)]
    public void What_a_notice_opens_while_it_closes_stays_open(int next)
    {
        Boot(cleared: 3);
        Popups.ShowNotice("Sure?", () => Popups.Open(next));

        Game.Tap(ControlNames.Ok);
        Game.Run(1);

        Assert.Equal([next], OpenPopups);
        Assert.True(Shows(next));
    }

    [Fact]
    public void The_back_key_offers_to_quit_on_the_map_and_pauses_a_waiting_stage()
    {
        Boot(cleared: 3);
        Back();
        Game.Tap(ControlNames.Stay);
        ChooseOnMap(4);
        AwaitStage(4);
        Player.AwaitTurn(Game);
        Back();
        Assert.Equal([Popups.Pause], OpenPopups);
        Back();

        new SkilledPlayer(seed: 1).MakeMove(Game);
        // The move has to be under way here: in the Wait step the same key would open the pause,
        // as it did above.
        Game.RunUntil(() => Match.m_StepType != StepType.Wait);
        Game.Press(Key.Escape);
        Assert.Empty(OpenPopups);
        Game.AwaitPopup(Popups.StageClear);
        Game.Press(Key.Escape);
        Game.AwaitPopup(Popups.Result);
        Back();

        AwaitMap();
        Back();
        Game.Tap(ControlNames.Quit);
        Assert.True(World.QuitRequested);
    }

    /// <summary>
    /// The switches are turned off in the pause popup but checked after a restart with Options
    /// open, so the silence has to come from stored settings and survive another popup's opening.
    /// </summary>
    [Fact]
    public void The_pause_popups_switches_are_kept_over_a_restart()
    {
        Boot(cleared: 3);
        ChooseOnMap(4);
        AwaitStage(4);
        Game.Run(1);
        Game.Minimise(TimeSpan.FromMinutes(1));

        Game.Tap(ControlNames.Effects);
        Game.Tap(ControlNames.Music);
        var pause = Popups.Get<PausePop>(Popups.Pause);
        Assert.Equal(("icon_sound_off", "icon_bgm_off"), (pause.effect_off?.Sprite, pause.bgsound_off?.Sprite));
        Assert.Equal(("round_grey", "round_grey"), (pause.effect_body?.Sprite, pause.bgsound_body?.Sprite));
        Restart();
        Game.Tap(ControlNames.Options);
        Game.AwaitPopup(Popups.Options);

        Assert.DoesNotContain(World.Root.AllInChildren<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void How_to_play_shows_its_nine_pages_and_then_closes()
    {
        Boot(cleared: 3);
        Game.Tap(ControlNames.Options);
        Game.Tap(ControlNames.HowToPlay);
        Game.AwaitPopup(Popups.HowToPlay);

        // Page 0 must show "1/9" and the text at HowToMatch, page 8 "9/9" and the text eight
        // further on, so the nine texts need consecutive numbers. The ninth tap on Next closes the
        // popup.
        for (var page = 0; page < 9; page++)
        {
            var shown = HeadlessApp.Showing<Label>().Select(label => label.Text).ToHashSet();
            Assert.Superset(new HashSet<string> { $"{page + 1}/9", Texts.Get(Texts.HowToMatch + page) }, shown);
            Game.Tap(ControlNames.Next);
        }
        Game.Run(1);

        Assert.Equal([Popups.Options], OpenPopups);
    }
}
