using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Data;

/// <summary>
/// Every language that the game knows, and all that it keeps of each: its code, its column of the text table and whether it is
/// written. The text table, the language popup, the tour and the tests take their languages from here.
/// </summary>
public static class LanguageTable
{
    /// <summary>In the order of the values, which is also the order of the columns and of the language buttons.</summary>
    public static IReadOnlyList<LanguageRow> All { get; } =
    [
        new(Language.KO, "ko", Column: 0, Texts.LanguageKorean),
        new(Language.EN, "en", Column: 1, Texts.LanguageEnglish),
        new(Language.JA, "ja", Column: 2, Texts.LanguageJapanese),
        new(Language.ZH_TW, "zh_TW", Column: 3, Texts.LanguageTraditionalChinese),
        new(Language.ZH_CN, "zh_CN", Column: 4, Texts.LanguageSimplifiedChinese),
        new(Language.DE, "de", Column: 5, Texts.LanguageGerman, Thousands: '.'),
        new(Language.FR, "fr", Column: 6, Texts.LanguageFrench, Thousands: '\u00A0'),
        new(Language.RU, "ru", Column: 7, Name: null),
        new(Language.HI, "hi", Column: 8, Name: null),
        new(Language.PL, "pl", Column: 9, Name: null),
        new(Language.AR, "ar", Column: null, Name: null),
    ];

    public static IReadOnlyList<LanguageRow> Written { get; } = [.. All.Where(row => row.Written)];

    /// <summary>The number of texts in each row of the text table.</summary>
    public static int Columns { get; } = All.Max(row => row.Column ?? -1) + 1;

    public static LanguageRow English { get; } = All.Single(row => row.Language == Language.EN);

    /// <summary>The row of a language, or null for a value that names none, as a damaged store may hold.</summary>
    public static LanguageRow? Of(Language language)
    {
        foreach (var row in All)
        {
            if (row.Language == language)
                return row;
        }
        return null;
    }

    /// <summary>The language whose texts a language shows: itself if it is written, and otherwise English.</summary>
    public static LanguageRow Shown(Language language) => Of(language) is { Written: true } row ? row : English;

    /// <summary>The column that a language's texts come from.</summary>
    public static int TextColumn(Language language) => Shown(language).Column!.Value;
}
