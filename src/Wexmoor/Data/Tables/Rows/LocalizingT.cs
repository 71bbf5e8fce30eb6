namespace Wexmoor.Data;

/// <summary>One text in every language of the text table.</summary>
public sealed record LocalizingT(
    int index, string kor, string eng, string ja, string zh_TW, string zh_CN, string de, string fr, string ru, string hi, string pl);
