namespace Wexmoor.Tests.Scenes;

public sealed class LanguageTests
{
    public static TheoryData<string> Languages => [.. Tour.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_on_every_screen_has_its_text_its_glyphs_and_room(string language)
    {
        var faults = (
            from screen in Tour.Of(language)
            from label in HeadlessApp.Showing<Label>()
            where IsFaulty(label)
            select $"{screen}: {label.Node} \"{label.Text}\"").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_lesson_page_fits_the_talk_box_at_a_readable_size(string language)
    {
        const float SmallestSize = 24;
        using var game = Tour.Boot(language);
        var talk = TutorialManager.Instance.talk;
        talk.Node.Get<FontManager>().FontSetting();

        Assert.All(TutorialTable.Pages(), page =>
        {
            talk.Text = Texts.Get(page.m_TextTableIndex);
            Assert.False(IsFaulty(talk) || talk.ShownFontSize < SmallestSize, talk.Text);
        });
    }

    static bool IsFaulty(Label label) =>
        label.Text.Contains("NULL Data") || label.Text.Contains("{0}") || label.HasMissingGlyphs || label.Overflows;
}
