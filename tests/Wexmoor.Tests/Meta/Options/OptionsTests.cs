/*
 * Drives the options popup and its neighbours through a headless game: language, switches, coupon,
 * support links, rating and sharing. Each test starts its own game with some stages cleared, taps
 * controls by name and reads the outcome from popups, gold or opened addresses. Many then call
 * Restart, so that what they read must have been stored and not merely held in memory. Values
 * needed from the start go in through the prepare callback, while others are set on the running
 * game before the tap that uses them.
 */
using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Tests.Meta;

public sealed class OptionsTests
{

    [Fact]
    public void Each_language_is_chosen_shown_at_once_and_kept()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        foreach (var language in LanguageTable.Written.Select(row => row.Language))
        {
            var options = game.OpenPopup<OptionPop>(Popups.Options);
            game.Tap(ControlNames.Language);
            game.AwaitPopup(Popups.Language);
            game.Tap(LanguageTable.Of(language)!.Code.ToLowerInvariant());
            game.Press(Key.Escape);
            // Escape uncovers the options popup, whose instance was fetched before the language
            // changed, so its text and title font must have been updated in place and not by
            // reopening it.
            game.AwaitPopup(Popups.Options);
            Assert.Equal(Texts.Get(Texts.CloudSave), options.SaveText.Text!.Text);
            Assert.Equal(language switch
            {
                Language.KO or Language.EN => FontManager.KoreanFont,
                Language.JA or Language.ZH_TW or Language.ZH_CN => FontManager.LatinFont,
                _ => null,
            }, options.title.Font);

            game.Restart();
            Assert.Equal(language, Tables.currentLanguage);
        }
    }

    [Fact]
    public void A_language_without_a_button_marks_English()
    {
        // Takes a row that the table holds but does not mark as written, and stores it as the
        // saved choice before the game starts.
        var unoffered = LanguageTable.All.First(row => !row.Written).Language;
        using var game = HeadlessGame.Start(cleared: 5, prepare: _ => SecurityPrefs.SetInt(PrefKeys.Language, (int)unoffered));
        var marks = game.OpenPopup<LanguagePop>(Popups.Language).languagelist;
        // Assert.Single fails on no active mark as well as on two, and returns the one entry it
        // finds, whose key must be English.
        Assert.Equal(Language.EN, Assert.Single(marks, mark => mark.Value.Node.Active).Key);
    }

    [Fact]
    public void In_every_language_the_popups_fit_their_texts_and_close_by_the_back_key()
    {
        int[] popups =
        [
            Popups.Options, Popups.Language, Popups.Shop, Popups.Bundle, Popups.TruckShop, Popups.RemoveAds, Popups.SuperSale,
            Popups.FreeRewards, Popups.Rate, Popups.Share, Popups.DailyReward,
        ];
        using var game = HeadlessGame.Start(cleared: 30);
        List<string> misfits = [];
        foreach (var language in LanguageTable.Written.Select(row => row.Language))
        {
            (Tables.currentLanguage, TimeManager.Instance.supersaletimechk) = (language, true);
            foreach (var popup in popups)
            {
                // Misfits are gathered across the languages and popups and checked once at the
                // end, so a failure lists each offending text with its language. Labels that are
                // not running are passed over.
                misfits.AddRange(game.OpenPopup<BackClickPop>(popup).Node.AllInChildren<Label>()
                    .Where(label => label.IsRunning && (label.Overflows || label.HasMissingGlyphs))
                    .Select(label => $"{language}: {label.Text}"));
                game.Press(Key.Escape);
                game.AwaitCalm();
            }
        }
        Assert.Empty(misfits);
    }

    [Fact]
    public void The_switches_are_kept()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        game.OpenPopup<OptionPop>(Popups.Options);
        // Holds the taps back until the music has stopped fading, so that the music switch is not
        // tapped in the middle of a fade.
        game.RunUntil(() => !SoundManager.Instance.isFading);
        foreach (var name in new[] { "Effects", "Music", "Notifications" })
            game.Tap(name);

        game.Restart();
        var options = game.OpenPopup<OptionPop>(Popups.Options);
        Assert.Equal(("icon_sound_off", "icon_bgm_off"), (options.effect_off.Sprite, options.bgsound_off.Sprite));
        Assert.Equal(("round_grey", "round_grey"), (options.effect_body.Sprite, options.bgsound_body.Sprite));
        Assert.False(options.chkeckon.Node.Active);
    }

    [Fact]
    public void A_coupon_pays_once_and_stays_out_of_the_log()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        var makers = new MakersServer(GameSettings.Current.Server.Key, game.Clock) { Coupons = { ["MOOR-77"] = 700 } };
        // Port 0 lets the system pick a free port, so the address is known only once the server
        // exists; it has to be copied into the settings before the first coupon is sent.
        using var server = new LoopbackServer(port: 0, makers.Answer);
        (GameSettings.Current.Server.Url, GameSettings.Current.Server.TrustedRoot) = (server.Url, server.CertificateFile);

        var options = game.OpenPopup<OptionPop>(Popups.Options);
        game.Tap(ControlNames.Ticket);
        Redeem();
        game.AwaitCalm();
        Assert.Equal(5700, Gold);

        // Ticket is not tapped again here, so the coupon field must still be reachable when the
        // popup is reopened. The refusal is read through the reference from the first opening, and
        // the gold stays at 5000 + 700 = 5700.
        game.OpenPopup<OptionPop>(Popups.Options);
        Redeem();
        Assert.Equal((5700, Texts.Get(Texts.CouponUsed)), (Gold, options.lb_InputField.Text));
        Assert.DoesNotContain(game.Logged, entry => entry.Line.Contains("MOOR-77"));

        void Redeem()
        {
            game.Tap(ControlNames.CouponField);
            game.Type("MOOR-77");
            game.Tap(ControlNames.Redeem);
        }
    }

    [Fact]
    public void Support_and_privacy_open_their_addresses()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        GameSettings.Current.Links = new()
        {
            SupportMail = "help@moor.test",
            PrivacyKorean = "https://moor.test/ko",
            PrivacyEnglish = "https://moor.test/en",
        };
        game.OpenPopup<OptionPop>(Popups.Options);
        game.Tap("Support");
        // Korean has an address of its own; Russian stands for the languages that fall back to the
        // English one.
        foreach (var language in new[] { Language.KO, Language.RU })
        {
            Tables.currentLanguage = language;
            game.Tap("PrivacyPolicy");
        }

        var mail = game.Shell.OpenedUrls[0];
        Assert.StartsWith("mailto:help@moor.test?subject=%E2%98%85Wexmoor%20Fantasy%E2%98%85%20Support%20Mail&body=---", mail);
        // The body is unescaped first, so that its line breaks and colons can be compared as plain
        // text.
        Assert.Contains($"\nUserID:{Native_Brige.GetUUID()}\nDevice Model:", Uri.UnescapeDataString(mail));
        Assert.Equal(["https://moor.test/ko", "https://moor.test/en"], game.Shell.OpenedUrls.Skip(1));
    }

    /// <summary>
    /// After RateNow a restart shows no popup, whereas after Close the rating request comes up
    /// again.
    /// </summary>
    [Theory]
    [InlineData("RateNow", null)]
    [InlineData("Close", Popups.Rate)]
    public void The_rating_request_ends_only_once_it_is_followed(string button, int? afterRestart)
    {
        using var game = HeadlessGame.Start(cleared: 24, prepare: _ => GameSettings.Current.Links.StorePage = "https://moor.test/store");
        game.AwaitPopup(Popups.Rate);
        game.Tap(button);
        game.AwaitCalm();
        game.Restart();
        Assert.Equal(afterRestart, HeadlessGame.TopPopup);
    }

    /// <summary>The gold comes five seconds after the button; a restart before then leaves the share on offer.</summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(4.5f, true)]
    public void Sharing_pays_once_and_its_icon_stays_hidden(float secondsBeforeRestart, bool offeredAgain)
    {
        using var game = HeadlessGame.Start(cleared: 5, prepare: _ => GameSettings.Current.Links.SharePages[1] = "https://moor.test/share");
        Share(secondsBeforeRestart);
        // Read after the restart inside Share: six seconds leave 5000 + 1000 = 6000 and no icon,
        // while 4.5 seconds leave 5000 and the icon still showing.
        Assert.Equal((offeredAgain ? 5000 : 6000, offeredAgain), (StoredGold, WorldMapUI.instance.Share_icon.Node.Active));
        if (!offeredAgain)
            return;

        Share(6);
        Assert.Equal((6000, false), (StoredGold, WorldMapUI.instance.Share_icon.Node.Active));

        void Share(float seconds)
        {
            game.Tap(WorldMapUI.instance.Share_icon);
            game.AwaitPopup(Popups.Share);
            // The point is taken before the first tap, so the second lands on the same spot even
            // if the button no longer responds. A double tap must pay 1000, not 2000.
            var button = HeadlessApp.PointOf(HeadlessApp.Tappable(ControlNames.Share)!);
            game.Tap(button);
            game.Tap(button);
            game.Run(seconds);
            game.Restart();
        }
    }
}
