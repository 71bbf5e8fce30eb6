namespace Wexmoor.Scenes;

public static class LanguageLayout
{
    const float Width = 440, Height = 88, Pitch = Height + 8;

    /// <summary>The frame's height beside its rows: the ribbon above them and the margin below.</summary>
    const float Margins = 178;

    public static Node Build()
    {
        var pop = new LanguagePop();
        // The frame grows with the list, so a language that is added gets a row inside it.
        return Popup.Parent(pop, Depths.SecondPopup, (560, Margins + (LanguageTable.Written.Count * Pitch)), pop.ExitClick,
            Ui.Ribbon(out pop.titletxt, 440),
            Ui.Column(Pitch, [.. LanguageTable.Written.Select(language => Choice(pop, language))]).At(0, -14));
    }

    static PushButton Choice(LanguagePop pop, LanguageRow language)
    {
        var code = language.Code.ToLowerInvariant();
        var mark = new Image("card_gold", Width, Height).Containing(new Image("checkmark").At(168, 3).PoppingIn());
        pop.languagelist.Add(language.Language, mark);
        return new PushButton(Width, Height, pop.ClickOf(language.Language),
            Ui.Card(Width, Height),
            mark,
            new Image($"flag_{code}", 62, 62).At(-168, 2),
            Ui.Line(31, 250, TextAlign.Left).Localized(language.Name!.Value).At(6, 2)).Named(code);
    }
}
