using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Data;

/// <summary>One text in every language of the text table, by the columns of <see cref="LanguageTable"/>.</summary>
public sealed record LocalizingT(int index, IReadOnlyList<string> texts)
{
    public string In(LanguageRow language) => texts[language.Column!.Value];

    public string kor => Of(Language.KO);
    public string eng => Of(Language.EN);
    public string ja => Of(Language.JA);
    public string zh_TW => Of(Language.ZH_TW);
    public string zh_CN => Of(Language.ZH_CN);
    public string de => Of(Language.DE);
    public string fr => Of(Language.FR);
    public string ru => Of(Language.RU);
    public string hi => Of(Language.HI);
    public string pl => Of(Language.PL);

    /// <summary>The table has no column for it, so it is never filled.</summary>
    public string ar => Of(Language.AR);

    /// <summary>The text in a language's own column, empty where the table has none.</summary>
    string Of(Language language) => LanguageTable.Of(language)?.Column is { } column ? texts[column] : "";
}
