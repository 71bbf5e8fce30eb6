namespace Wexmoor.Data;

// Options, languages, coupons, the cloud save, rating and sharing.
public static partial class Texts
{
    public const int OptionsTitle = 19;
    public const int Notifications = 20;
    public const int Support = 22;
    public const int Language = 184;
    public const int PrivacyPolicy = 216;
    public const int TermsOfService = 217;
    public const int CouponPrompt = 181;
    public const int CouponInvalid = 183;
    public const int CouponUsed = 189;
    public const int CouponExpired = 182;
    public const int CloudSaveConfirm = 191;
    public const int CloudSaved = 192;

    /// <summary>An error code may follow it directly.</summary>
    public const int CloudSaveFailed = 193;

    public const int CloudLoadConfirm = 194;
    public const int CloudLoaded = 195;

    /// <summary>An error code may follow it directly.</summary>
    public const int CloudLoadFailed = 196;

    public const int RateTitle = 5;
    public const int RateInfo = 6;
    public const int RateButton = 7;
    public const int ShareInfo = 223;
    public const int Share = 1230;
    public const int SoundEffects = 1231;
    public const int Music = 1232;
    public const int CloudSave = 1233;
    public const int CloudLoad = 1234;
    public const int CouponRedeem = 1235;
    public const int ServerUnreachable = 1236;
    public const int ServerReplyUnreadable = 1400;
    public const int LinkUnavailable = 1237;

    /// <summary>Each language by its own name, in the order of the language buttons.</summary>
    public const int LanguageKorean = 1240;
    public const int LanguageEnglish = 1241;
    public const int LanguageJapanese = 1242;
    public const int LanguageTraditionalChinese = 1243;
    public const int LanguageSimplifiedChinese = 1244;
    public const int LanguageGerman = 1245;
    public const int LanguageFrench = 1246;
}
