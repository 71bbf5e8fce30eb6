namespace Wexmoor.Data;

/// <summary>One text in every language of the text table, by the columns of <see cref="LanguageTable"/>.</summary>
public sealed record LocalizingT(int index, IReadOnlyList<string> texts)
{
    public string In(LanguageRow language) => texts[language.Column!.Value];
}
