namespace Wexmoor.Data;

// The text table and the current language.
public sealed partial class TableDataManager
{
    /// <summary>The code of each language, as the phone names it and as the tools take it.</summary>
    public static IReadOnlyDictionary<Language, string> LanguageCodes { get; } = new Dictionary<Language, string>
    {
        [Language.KO] = "ko",
        [Language.EN] = "en",
        [Language.JA] = "ja",
        [Language.ZH_TW] = "zh_TW",
        [Language.ZH_CN] = "zh_CN",
        [Language.DE] = "de",
        [Language.FR] = "fr",
        [Language.RU] = "ru",
        [Language.HI] = "hi",
        [Language.PL] = "pl",
        [Language.AR] = "ar",
    }.AsReadOnly();

    /// <summary>The languages whose texts the table holds; the others show English.</summary>
    public static IReadOnlyList<Language> WrittenLanguages { get; } =
        [Language.KO, Language.EN, Language.JA, Language.ZH_TW, Language.ZH_CN, Language.DE, Language.FR];

    /// <summary>The texts by index. Of two rows with one index, the first is kept.</summary>
    public readonly Dictionary<int, LocalizingT> m_LocalizingData = [];

    public Language currentLanguage = Language.EN;

    /// <summary>The values are stored. The languages after French show the English texts.</summary>
    public enum Language { KO, EN, JA, ZH_TW, ZH_CN, DE, FR, RU, HI, PL, AR }

    public void Load_LocalizingTable()
    {
        var position = 0;
        try
        {
            foreach (var row in TableRow.ReadAll("Table/Text"))
            {
                var text = new LocalizingT(
                    row.Int(), row.Text(), row.Text(), row.Text(), row.Text(), row.Text(),
                    row.Text(), row.Text(), row.Text(), row.Text(), row.Text());
                m_LocalizingData.TryAdd(text.index, text);
                position++;
            }
            if (!TableRow.EndsWithLine("Table/Text"))
                damaged.Add(new BrokenFileException(TableFile("Text"), "ends in the middle of a row"));
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Error($"Error :{position}  Load_LocalizingTable");
            damaged.Add(new BrokenFileException(TableFile("Text"), $"cannot be read after row {position}: {error.Message}", error));
        }
    }

    /// <summary>Switches to the language of a code such as "en" or "zh_TW", if there is one, and stores the language in use.</summary>
    public void LocalTextSetting(string code)
    {
        foreach (var (language, itsCode) in LanguageCodes)
        {
            if (itsCode == code)
                currentLanguage = language;
        }
        SecurityPrefs.SetInt(PrefKeys.Language, (int)currentLanguage);
    }

    public string GetLocalizeText(int index)
    {
        if (!m_LocalizingData.TryGetValue(index, out var text))
        {
            Log.Error($"{index} : Localizing Data NULL");
            return "NULL Data";
        }

        return currentLanguage switch
        {
            Language.KO => text.kor,
            Language.JA => text.ja,
            Language.ZH_TW => text.zh_TW,
            Language.ZH_CN => text.zh_CN,
            Language.DE => text.de,
            Language.FR => text.fr,
            _ => text.eng,
        };
    }
}
