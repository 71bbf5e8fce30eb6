/*
 * Loads the shipped text table once for each test case and compares it with three things: the
 * constants in Texts, the languages in LanguageTable.Written and the glyphs of the font files. The
 * language check collects its faults through FaultsOf, and the font check narrows the characters
 * down with Lacking, so that a failure names everything that is wrong at once.
 */
using System.Globalization;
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
        // Reads the constants by reflection, so a new one is covered without a change here. Each
        // must be an int, or the cast throws.
        var ids = typeof(Texts).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!);
        var lines = File.ReadAllLines(DataManager.ResourceFile("Table/Text"));

        Assert.Distinct(ids);
        Assert.Empty(ids.Except(tables.m_LocalizingData.Keys));
        // Rows that share an index leave one entry, so a repeated index makes the count smaller
        // than the number of lines.
        Assert.Equal(lines.Length, tables.m_LocalizingData.Count);
    }

    [Fact]
    public void Every_row_has_every_written_language_with_the_same_placeholders()
    {
        var faults = LanguageTable.Written.SelectMany(FaultsOf).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A language that a writer has only begun is named once, with every row that it still lacks.</summary>
    IEnumerable<string> FaultsOf(LanguageRow language)
    {
        var name = NameOf(language);
        if (language.Column is null)
        {
            yield return $"{name} has no column of the text table";
            yield break;
        }
        var lacking = Rows.Where(row => string.IsNullOrWhiteSpace(row.In(language))).Select(row => row.index).Order().ToList();
        if (lacking.Count > 0)
            yield return $"{name} lacks row{(lacking.Count == 1 ? "" : "s")} {string.Join(", ", lacking)}";
        // Rows already reported as lacking are skipped, or a blank text would be reported again
        // for its missing placeholders.
        foreach (var row in Rows.Where(row => !lacking.Contains(row.index)))
        {
            var (own, english) = (Placeholders(row.In(language)), Placeholders(row.In(LanguageTable.English)));
            if (!own.SequenceEqual(english))
                yield return $"{name} row {row.index} has the placeholders {string.Concat(own)}, and English {string.Concat(english)}";
        }
    }

    static string NameOf(LanguageRow language)
    {
        try
        {
            // Culture names take a hyphen where the table's codes have an underscore, as in zh_TW.
            // A name that the platform rejects is shown as its bare code.
            return CultureInfo.GetCultureInfo(language.Code.Replace('_', '-')).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return language.Code;
        }
    }

    [Theory]
    [InlineData("NotoSansJP-Bold.otf")]
    [InlineData("NotoSansSC-Bold.otf")]
    [InlineData("NotoSansTC-Bold.otf")]
    public void The_cut_down_fonts_cover_what_the_Korean_font_lacks(string fallback)
    {
        var characters = Rows.SelectMany(row => string.Concat(LanguageTable.Written.Select(row.In))).Distinct()
            .Except([Label.Glue]);

        // The inner call keeps what the Korean font lacks, and the outer call what the fallback
        // lacks of that. Each fallback must cover the whole remainder by itself.
        var missing = Lacking(fallback, Lacking("NanumSquareRoundEB.ttf", characters));

        Assert.True(missing.Length == 0, $"Run tools/subset-fonts.py: {fallback} lacks {missing}");
    }

    /// <summary>
    /// Sorted, so that a translation may change the word order: "{1} {0}" matches "{0} {1}".
    /// Repeats still count.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order();

    static string Lacking(string fontFile, IEnumerable<char> characters)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Host.ResourceFolder, "Font", fontFile));
        using var font = new SKFont(typeface);
        return string.Concat(characters.Where(character => !font.ContainsGlyph(character)));
    }
}
