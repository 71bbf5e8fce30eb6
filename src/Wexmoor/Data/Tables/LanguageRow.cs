namespace Wexmoor.Data;

/// <summary>One language, as <see cref="LanguageTable"/> lists it.</summary>
/// <param name="Code">As the phone names it and the tools take it; lower-cased, it names the language's button and flag.</param>
/// <param name="Column">Its column among the texts of the text table, or null while the table has none.</param>
/// <param name="Name">
/// The text of its own name, which its button shows. A language with a name is written: it shows its own column and is offered in
/// the language popup. The others show English.
/// </param>
/// <param name="Thousands">The mark that sets the thousands of a figure apart in its texts, as in "10,000".</param>
public sealed record LanguageRow(TableDataManager.Language Language, string Code, int? Column, int? Name, char Thousands = ',')
{
    public bool Written => Name is not null;
}
