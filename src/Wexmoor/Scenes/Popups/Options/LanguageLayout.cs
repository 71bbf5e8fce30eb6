namespace Wexmoor.Scenes;

public static class LanguageLayout
{
    const float Width = 440, Height = 88;

    public static Node Build()
    {
        var pop = new LanguagePop();
        return Popup.Parent(pop, Depths.SecondPopup, (560, 850), pop.ExitClick,
            Ui.Ribbon(out pop.titletxt, 440),
            Ui.Column(Height + 8,
                Choice(pop, "ko", Texts.LanguageKorean, pop.ko_Click),
                Choice(pop, "en", Texts.LanguageEnglish, pop.en_Click),
                Choice(pop, "ja", Texts.LanguageJapanese, pop.ja_Click),
                Choice(pop, "zh_tw", Texts.LanguageTraditionalChinese, pop.ch_tw_Click),
                Choice(pop, "zh_cn", Texts.LanguageSimplifiedChinese, pop.ch_cn_Click),
                Choice(pop, "de", Texts.LanguageGerman, pop.de_Click),
                Choice(pop, "fr", Texts.LanguageFrench, pop.fr_Click)).At(0, -14));
    }

    static PushButton Choice(LanguagePop pop, string code, int name, Action choose)
    {
        var mark = new Image("card_gold", Width, Height).Containing(new Image("checkmark").At(168, 3).PoppingIn());
        pop.languagelist.Add(mark);
        return new PushButton(Width, Height, choose,
            Ui.Card(Width, Height),
            mark,
            new Image($"flag_{code}", 62, 62).At(-168, 2),
            Ui.Line(31, 250, TextAlign.Left).Localized(name).At(6, 2)).Named(code);
    }
}
