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
            where label.Text.Contains("NULL Data") || label.Text.Contains("{0}") || label.HasMissingGlyphs || label.Overflows
            select $"{screen}: {label.Node} \"{label.Text}\"").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
