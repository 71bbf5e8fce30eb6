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
            let fault = FaultOf(label)
            where fault is not null
            select $"{screen}: {label.Node} \"{label.Text}\": {fault}").ToList();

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
            var fault = FaultOf(talk) ?? (talk.ShownFontSize < SmallestSize ? $"its text shrinks to size {talk.ShownFontSize:0.#}" : null);
            Assert.True(fault is null, $"\"{talk.Text}\": {fault}");
        });
    }

    /// <summary>The texts that the notice popup shows. Two failures append a code, which may well stand on a line of its own.</summary>
    static readonly int[] Notices =
    [
        Texts.NoVideoReady, Texts.SavingFails, Texts.SavingWorks, Texts.StageRefused, Texts.LinkUnavailable,
        Texts.CloudSaveConfirm, Texts.CloudSaved, Texts.CloudSaveFailed, Texts.CloudLoadConfirm, Texts.CloudLoaded, Texts.CloudLoadFailed,
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_lesson_page_or_notice_ends_on_a_lone_word(string language)
    {
        using var game = Tour.Boot(language);
        var talk = TutorialManager.Instance.talk;
        var notice = Popups.Get<NoticePop>(Popups.Notice).notice_txt;
        talk.Node.Get<FontManager>().FontSetting();
        notice.Node.Get<FontManager>().FontSetting();
        var shown = TutorialTable.Pages().Select(page => (talk, Texts.Get(page.m_TextTableIndex)))
            .Concat(Notices.Select(text => (notice, Texts.Get(text))));

        var faults = (
            from entry in shown
            let lines = LinesOf(entry.Item1, entry.Item2)
            where EndsOnLoneWord(lines)
            select string.Join(" / ", lines)).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IReadOnlyList<string> LinesOf(Label label, string text)
    {
        label.Text = text;
        return label.Lines;
    }

    /// <summary>
    /// Whether a text of several lines leaves one word alone on its last: a word between spaces, the word and the mark that French
    /// sets apart after it, or in Japanese and Chinese two letters at most besides their punctuation.
    /// </summary>
    static bool EndsOnLoneWord(IReadOnlyList<string> lines)
    {
        if (lines.Count < 2)
            return false;
        var last = lines[^1].Trim();
        foreach (var mark in new[] { " !", " ?", " :", " ;" })
            last = last.Replace(mark, "", StringComparison.Ordinal);
        return string.Concat(lines).Contains(' ', StringComparison.Ordinal)
            ? !last.Contains(' ', StringComparison.Ordinal)
            : last.Count(char.IsLetterOrDigit) <= 2;
    }

    /// <summary>What is wrong with a label, if anything: its text, a glyph or its room.</summary>
    static string? FaultOf(Label label)
    {
        string?[] faults =
        [
            label.Text.Contains("NULL Data") ? "its text has no row in the table" : null,
            label.Text.Contains("{0}") ? "its text shows a placeholder" : null,
            label.HasMissingGlyphs ? "a glyph of its text is in none of its fonts" : null,
            label.Overflows ? $"it has no room: its text leaves its box of {label.Box} even at size {label.ShownFontSize:0.#}" : null,
        ];
        return faults.Any(fault => fault is not null) ? string.Join("; ", faults.OfType<string>()) : null;
    }
}
