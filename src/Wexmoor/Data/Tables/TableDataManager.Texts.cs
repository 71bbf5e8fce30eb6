namespace Wexmoor.Data;

// The text table and the current language.
public sealed partial class TableDataManager
{
    /// <summary>The texts by index. Of two rows with one index, the first is kept.</summary>
    public readonly Dictionary<int, LocalizingT> m_LocalizingData = [];

    public Language currentLanguage = Language.EN;

    /// <summary>The values are stored. What the game keeps of each language is in <see cref="LanguageTable"/>.</summary>
    public enum Language { KO, EN, JA, ZH_TW, ZH_CN, DE, FR, RU, HI, PL, AR }

    public void Load_LocalizingTable()
    {
        var position = 0;
        try
        {
            foreach (var row in TableRow.ReadAll("Table/Text"))
            {
                var index = row.Int();
                var text = new LocalizingT(index, [.. Enumerable.Range(0, LanguageTable.Columns).Select(_ => row.Text())]);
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
        foreach (var language in LanguageTable.All)
        {
            if (language.Code == code)
                currentLanguage = language.Language;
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

        return text.texts[LanguageTable.TextColumn(currentLanguage)];
    }
}
