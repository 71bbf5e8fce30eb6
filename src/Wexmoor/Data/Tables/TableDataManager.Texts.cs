namespace Wexmoor.Data;

// The text table and the current language.
public sealed partial class TableDataManager
{
    static readonly string[] languageCodes = ["ko", "en", "ja", "zh_TW", "zh_CN", "de", "fr", "ru", "hi", "pl", "ar"];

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
        if (Array.IndexOf(languageCodes, code) is >= 0 and var position)
            currentLanguage = (Language)position;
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
