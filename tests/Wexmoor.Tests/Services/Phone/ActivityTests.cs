/*
 * Checks what the game takes from the device and hands to it: locale, device id, opened links and
 * the reward for sharing. The tests set the locale on Game.Shell and read back the addresses that
 * reached it.
 */
namespace Wexmoor.Tests.Services;

public sealed class ActivityTests : ServicesTest
{
    [Fact]
    public void The_locale_gives_language_and_country_and_the_device_id_outlasts_the_store()
    {
        Boot();
        // The country comes out in three letters, or empty if the locale names none. Chinese is
        // told apart by script: Hant gives zh_TW even for Hong Kong, and plain zh gives zh_CN.
        foreach (var (locale, language, country) in new[] { ("de-AT", "de", "AUT"), ("zh-Hant-HK", "zh_TW", "HKG"), ("zh", "zh_CN", "") })
        {
            Game.Shell.Locale = locale;
            Assert.Equal((language, country), (Native_Brige.GetLanguage(), Native_Brige.GetCountry_ISO_3166_1()));
        }

        var device = Native_Brige.GetUUID();
        Native_Brige.SetUUID("restored");
        Assert.Equal("restored", Native_Brige.GetUUID());
        // The restored id goes with the store, and the device's own comes back.
        Game.Store.DeleteAll();
        Game.Restart();
        Assert.Equal(device, Native_Brige.GetUUID());
    }

    [Fact]
    public void Only_web_pages_and_mails_reach_the_opener()
    {
        Boot();
        // Plain http is refused just like paths and file addresses, and each refusal shows a
        // notice.
        foreach (var address in (string[])["", "/bin/sh", "file:///etc/passwd", "http://example.org/"])
        {
            Assert.False(Links.Open(address));
            ExpectNotice(Texts.LinkUnavailable);
        }
        Links.Open("https://example.org/");
        Links.Open("mailto:help@example.org?subject=A%20B");

        Assert.Equal(["https://example.org/", "mailto:help@example.org?subject=A%20B"], Game.Shell.OpenedUrls);
    }

    [Fact]
    public void Sharing_opens_the_page_of_the_language_and_pays_once()
    {
        Boot(settings =>
            settings.Links = new() { SharePages = ["", "https://example.org/en"], DefaultSharePage = "https://example.org/all" });
        FaceBook_Manager.Instance.ShareLink();
        // The list has two pages, so index 7 falls back to the default page.
        FaceBook_Manager.Instance.languageindex = 7;
        FaceBook_Manager.Instance.ShareLink();
        // The reward comes between 4.9 and 5.9 seconds after the second share, and two shares pay
        // 1000 together.
        Game.Run(4.9f);
        Assert.Equal(StartingGold, StoredGold);
        Game.Run(1);

        Assert.Equal(StartingGold + 1000, StoredGold);
        Assert.Equal(["https://example.org/en", "https://example.org/all"], Game.Shell.OpenedUrls);
    }
}
