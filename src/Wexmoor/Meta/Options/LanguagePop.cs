using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Meta;

/// <summary>Offers the languages that have texts of their own: the written ones of <see cref="LanguageTable"/>.</summary>
public sealed class LanguagePop : BackClickPop
{
    /// <summary>The mark of each language's button.</summary>
    public readonly Dictionary<Language, Image> languagelist = [];
    public Label titletxt = null!;
    public int nowLanguageindex;

    public void Init()
    {
        FaceBook_Manager.Instance.languageindex = nowLanguageindex = (int)Tables.currentLanguage;

        // A language without a button reads the English texts.
        var marked = languagelist.ContainsKey(Tables.currentLanguage) ? Tables.currentLanguage : Language.EN;
        foreach (var (language, mark) in languagelist)
            mark.Node.Active = language == marked;
        titletxt.Text = Texts.Get(Texts.Language);
        titletxt.Node.Get<FontManager>().FontSetting();
    }

    public void ko_Click() => Choose(Language.KO);

    public void en_Click() => Choose(Language.EN);

    public void ja_Click() => Choose(Language.JA);

    public void ch_tw_Click() => Choose(Language.ZH_TW);

    public void ch_cn_Click() => Choose(Language.ZH_CN);

    public void de_Click() => Choose(Language.DE);

    public void fr_Click() => Choose(Language.FR);

    /// <summary>What the button of a language does. A language added to the table needs no handler of its own.</summary>
    public Action ClickOf(Language language) => language switch
    {
        Language.KO => ko_Click,
        Language.EN => en_Click,
        Language.JA => ja_Click,
        Language.ZH_TW => ch_tw_Click,
        Language.ZH_CN => ch_cn_Click,
        Language.DE => de_Click,
        Language.FR => fr_Click,
        _ => () => Choose(language),
    };

    public void ExitClick() => Node.Get<Parent_Pop>().MoveToBottom();

    public override void BackButtonClick() => ExitClick();

    void Choose(Language language)
    {
        Tables.LocalTextSetting(LanguageTable.Of(language)!.Code);
        TextLocalization.RefreshShown();
        Init();
    }
}
