using static Wexmoor.Data.TableDataManager;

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
                Choice(pop, Language.KO, Texts.LanguageKorean, pop.ko_Click),
                Choice(pop, Language.EN, Texts.LanguageEnglish, pop.en_Click),
                Choice(pop, Language.JA, Texts.LanguageJapanese, pop.ja_Click),
                Choice(pop, Language.ZH_TW, Texts.LanguageTraditionalChinese, pop.ch_tw_Click),
                Choice(pop, Language.ZH_CN, Texts.LanguageSimplifiedChinese, pop.ch_cn_Click),
                Choice(pop, Language.DE, Texts.LanguageGerman, pop.de_Click),
                Choice(pop, Language.FR, Texts.LanguageFrench, pop.fr_Click)).At(0, -14));
    }

    static PushButton Choice(LanguagePop pop, Language language, int name, Action choose)
    {
        var code = TableDataManager.LanguageCodes[language].ToLowerInvariant();
        var mark = new Image("card_gold", Width, Height).Containing(new Image("checkmark").At(168, 3).PoppingIn());
        pop.languagelist.Add(language, mark);
        return new PushButton(Width, Height, choose,
            Ui.Card(Width, Height),
            mark,
            new Image($"flag_{code}", 62, 62).At(-168, 2),
            Ui.Line(31, 250, TextAlign.Left).Localized(name).At(6, 2)).Named(code);
    }
}
