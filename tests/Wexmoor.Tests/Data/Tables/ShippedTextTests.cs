using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wexmoor.Tests.Data;

/// <summary>Checks the text table that ships against the ids in code and against the fonts.</summary>
public sealed class ShippedTextTests
{
    readonly TableDataManager tables = new();

    public ShippedTextTests() => tables.Load_LocalizingTable();

    IEnumerable<LocalizingT> Rows => tables.m_LocalizingData.Values;

    [Fact]
    public void Every_named_text_has_a_row_of_its_own()
    {
        var ids = typeof(Texts).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!);
        var lines = File.ReadAllLines(DataManager.ResourceFile("Table/Text"));

        Assert.Distinct(ids);
        Assert.Empty(ids.Except(tables.m_LocalizingData.Keys));
        Assert.Equal(lines.Length, tables.m_LocalizingData.Count);
    }

    [Fact]
    public void Every_row_has_every_written_language_with_the_same_placeholders()
    {
        Assert.All(Rows, row => Assert.All(LanguageTable.Written.Select(row.In), text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text));
            Assert.Equal(Placeholders(row.In(LanguageTable.English)), Placeholders(text));
        }));
    }

    [Theory]
    [InlineData("NotoSansJP-Bold.otf")]
    [InlineData("NotoSansSC-Bold.otf")]
    [InlineData("NotoSansTC-Bold.otf")]
    public void The_cut_down_fonts_cover_what_the_Korean_font_lacks(string fallback)
    {
        var characters = Rows.SelectMany(row => string.Concat(LanguageTable.Written.Select(row.In))).Distinct()
            .Except([Label.Glue]);

        var missing = Lacking(fallback, Lacking("NanumSquareRoundEB.ttf", characters));

        Assert.True(missing.Length == 0, $"Run tools/subset-fonts.py: {fallback} lacks {missing}");
    }

    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order();

    static string Lacking(string fontFile, IEnumerable<char> characters)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Host.ResourceFolder, "Font", fontFile));
        using var font = new SKFont(typeface);
        return string.Concat(characters.Where(character => !font.ContainsGlyph(character)));
    }
}
