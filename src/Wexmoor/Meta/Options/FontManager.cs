using static Wexmoor.Data.TableDataManager;

namespace Wexmoor.Meta;

/// <summary>Gives the label on its node the display font of the current language, each time it is shown.</summary>
public sealed class FontManager : Component
{
    public const string KoreanFont = "NanumSquareRoundEB.ttf";
    public const string LatinFont = "Quicksand-Bold.ttf";

    const string JapaneseFont = "NotoSansJP-Bold.otf";
    const string TraditionalFont = "NotoSansTC-Bold.otf";
    const string SimplifiedFont = "NotoSansSC-Bold.otf";

    // Japanese and the two Chinese scripts share characters but draw them differently, so each puts its own font first.
    static readonly string[] DefaultChain = [LatinFont, KoreanFont, JapaneseFont, TraditionalFont, SimplifiedFont];
    static readonly string[] JapaneseChain = [LatinFont, JapaneseFont, KoreanFont, TraditionalFont, SimplifiedFont];
    static readonly string[] TraditionalChain = [LatinFont, TraditionalFont, SimplifiedFont, JapaneseFont, KoreanFont];
    static readonly string[] SimplifiedChain = [LatinFont, SimplifiedFont, TraditionalFont, JapaneseFont, KoreanFont];

    string? laidOutFont;

    static Language Current => Tables.currentLanguage;

    /// <summary>Orders the fonts on which every label falls back to suit the current language.</summary>
    public static void ChooseFallbacks()
    {
        var chain = Current switch
        {
            Language.JA => JapaneseChain,
            Language.ZH_TW => TraditionalChain,
            Language.ZH_CN => SimplifiedChain,
            _ => DefaultChain,
        };
        if (Fonts.Chain == chain)
            return;
        Fonts.Chain = chain;
        Log.Info($"Fonts for {Current}: {string.Join(", ", chain)}");
    }

    public void FontSetting()
    {
        if (Node.Find<Label>() is not { } label)
            return;
        ChooseFallbacks();
        label.Font = Current switch
        {
            Language.KO or Language.EN => KoreanFont,
            Language.JA or Language.ZH_TW or Language.ZH_CN => LatinFont,
            _ => laidOutFont,
        };
    }

    protected override void OnCreate() => laidOutFont = Node.Find<Label>()?.Font;

    protected override void OnEnable() => FontSetting();
}
