using System.Globalization;

namespace Wexmoor.Data;

/// <summary>The row ids of <c>Table/Text</c>. This file holds the words and buttons that many screens share.</summary>
public static partial class Texts
{
    public const int Next = 23;
    public const int Collect = 10;
    public const int Quit = 37;
    public const int ClaimReward = 145;

    /// <summary>The title over a reward that is already paid; <see cref="ClaimReward"/> is the button that pays one.</summary>
    public const int RewardCollected = 1406;
    public const int NoticeTitle = 190;
    public const int NoVideoReady = 199;
    public const int Ok = 1000;
    public const int Free = 1007;
    public const int Watch = 1008;
    public const int NoThanks = 1009;
    public const int Loading = 1012;
    public const int TitleReady = 1013;

    /// <summary>Every id named here.</summary>
    public static IEnumerable<int> All => typeof(Texts).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(constant => constant.IsLiteral && constant.FieldType == typeof(int)).Select(constant => (int)constant.GetRawConstantValue()!);

    /// <summary>The text in the current language.</summary>
    public static string Get(int id) => Singleton<TableDataManager>.Instance.GetLocalizeText(id);

    /// <summary>A figure for a text in the current language, its thousands set apart as that language does.</summary>
    public static string Figure(long value) => value.ToString("#,0", CultureInfo.InvariantCulture)
        .Replace(',', LanguageTable.Shown(Singleton<TableDataManager>.Instance.currentLanguage).Thousands);
}
