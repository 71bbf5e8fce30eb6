using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Meta;

/// <summary>Offers the seven languages that have texts of their own.</summary>
public sealed class LanguagePop : BackClickPop
{
    /// <summary>The mark of each button, in the order of <see cref="Language"/>.</summary>
    public readonly List<Image> languagelist = [];
    public Label titletxt = null!;
    public int nowLanguageindex;

    public void Init()
    {
        FaceBook_Manager.Instance.languageindex = nowLanguageindex = (int)Tables.currentLanguage;

        // A language without a button reads the English texts.
        var marked = nowLanguageindex < languagelist.Count ? nowLanguageindex : (int)Language.EN;
        for (var i = 0; i < languagelist.Count; i++)
            languagelist[i].Node.Active = i == marked;
        titletxt.Text = Texts.Get(Texts.Language);
        titletxt.Node.Get<FontManager>().FontSetting();
    }

    public void ko_Click() => Choose("ko");

    public void en_Click() => Choose("en");

    public void ja_Click() => Choose("ja");

    public void ch_tw_Click() => Choose("zh_TW");

    public void ch_cn_Click() => Choose("zh_CN");

    public void de_Click() => Choose("de");

    public void fr_Click() => Choose("fr");

    public void ExitClick() => Node.Get<Parent_Pop>().MoveToBottom();

    public override void BackButtonClick() => ExitClick();

    void Choose(string code)
    {
        Tables.LocalTextSetting(code);
        TextLocalization.RefreshShown();
        Init();
    }
}
