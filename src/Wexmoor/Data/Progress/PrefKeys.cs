using System.Reflection;

namespace Wexmoor.Data;

/// <summary>Every key of the store. Players' saves hold these spellings, slips included, so none can be mended.</summary>
public static class PrefKeys
{
    /// <summary>The highest stage number that a record is kept under: the special missions' lie above the campaign's.</summary>
    const int LastRecordedStage = GameData.LastOrdinaryStage + 999;

    // Mirrors of the fields of GameData.
    public const string BestStars = "BestStartData";
    public const string Gold = "MyGold";
    public const string Stars = "MyStar";
    public const string CurrentPart = "CurrenPart";
    public const string CurrentStage = "CurrentStage";
    public const string MissionLevel = "nowmissionlevel";
    public const string FirstPlay = "GamePalyFirst";
    public const string Login = "Login";
    public const string DisplayName = "DisplayName";
    public const string AdsFree = "addfreechk";
    public const string AdsFreeOfferCount = "Addfreepopupcnt";
    public const string FreeRewardIndex = "FreeRewardnowindex";
    public const string Rated = "raterecodechk";
    public const string RateIndex = "raterecodeIndex";

    /// <summary>Stored as the number 1 or 0, not as a flag.</summary>
    public const string Shared = "sharechk";
    public const string BeforeSuperSale = "beforesupersale";
    public const string AcvStageIndex = "AcvStageIndex";
    public const string AcvStarIndex = "AcvStarIndex";
    public const string AcvComboIndex = "AcvComboIndex";
    public const string AcvScoreIndex = "AcvScoreIndex";
    public const string BestScore = "GPGSmybestscore";
    public const string BestConsecutiveVictories = "GPGSmybestconsecutivevictories";
    public const string PvpTutorialCompleted = "isPVPTutorialCompleted";
    public const string PvpCharacterUpdated = "isPVPCharacterUpdated";
    public const string EquipCharacterIndex = "EquipCharacterIndex";
    public const string CharacterInventory = "CharacterInventory";
    public const string WinCount = "WinCount";
    public const string PvpPlayCount = "PVPPlayCount";
    public const string PvpStamina = "PVPStemina";
    public const string Music = "isBGM";
    public const string Effects = "isEffect";
    public const string Notification = "notification";
    public const string HotTimeDay = "HotTimeDay";
    public const string UsedSocialCoupon = "isUsedFacebookCoupon";
    public const string StartingGift = "ReservationGold";

    // Encrypted too, but no part of GameData or of a backup. The times are tick counts.
    public const string Age = "AGE";
    public const string AgeAnswered = "AGEKEY";
    public const string Language = "CurrenLanguage";
    public const string FreeCoinTime = "FreeCoinTime";
    public const string MissionTime = "MissionTime";
    public const string GoldCheckTime = "GoldCheckTime";
    public const string RatePopupStage = "RatePopupStage";
    public const string SpecialPopupShown = "SpecialPopchk";
    public const string UserId = "uuid";

    /// <summary>A hot-time window has paid, and its reward's popup has not yet opened.</summary>
    public const string HotTimeRewardDue = "HotTimeRewardDue";

    /// <summary>The mails that have paid and whose deletion the server has not yet confirmed, as a JSON array of their ids.</summary>
    public const string PaidMails = "PaidMails";

    // Dates, kept as plain text in the platform's store.
    public const string AdsFreeDate = "AddFreeDate";
    public const string SuperSaleDay = "SuperSaleDay";
    public const string MissionDay = "MissionDay";
    public const string DailyRewardDate = "dailyRewardDate";

    /// <summary>The count of booster 0, 1 or 2.</summary>
    public static string Item(int index) => $"MyItem{index}";

    /// <summary>Whether package 1 to 8 was bought.</summary>
    public static string PackageBought(int number) => $"Packageitem{number}buychk";

    /// <summary>Whether hot-time window 1 to 3 has paid today.</summary>
    public static string HotTimeHour(int number) => $"HotTimeHour{number}";

    /// <summary>Whether booster 1 to 3 has been introduced.</summary>
    public static string ItemTutorial(int number) => $"ItemTutorial{number}";

    /// <summary>The <see cref="SSD"/> of a stage.</summary>
    public static string StageRecord(int stage) => $"SSD_{stage}";

    /// <summary>The keys that stand in the platform's store as they are, beside the hidden ones.</summary>
    public static IReadOnlyList<string> Plain { get; } = [AdsFreeDate, SuperSaleDay, MissionDay, DailyRewardDate];

    /// <summary>
    /// Every key that the game may hide in the store, so that an entry under any other name is known to be damaged. A record
    /// is named for every stage number it may be kept under, which costs a check nothing; stage 0 is a stage file that is played
    /// under no number of its own.
    /// </summary>
    public static IReadOnlySet<string> Hidden { get; } = typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetRawConstantValue()!)
        .Except(Plain)
        .Concat(Enumerable.Range(0, GameData.BoosterCount).Select(Item))
        .Concat(Enumerable.Range(1, GameData.PackageCount).Select(PackageBought))
        .Concat(Enumerable.Range(1, GameData.HotTimeCount).Select(HotTimeHour))
        .Concat(Enumerable.Range(1, GameData.BoosterCount).Select(ItemTutorial))
        .Concat(Enumerable.Range(0, LastRecordedStage + 1).Select(StageRecord))
        .ToHashSet();
}
