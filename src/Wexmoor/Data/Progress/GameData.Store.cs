using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wexmoor.Data;

// Loading from the store, and restoring a backup into it.
public sealed partial class GameData
{
    /// <summary>Reads every field from the store.</summary>
    /// <param name="isGoogleSave">For a cloud save: gathers the stars of all the world's stages from their records.</param>
    public void LoadData_Prefs(bool isGoogleSave)
    {
        CollectionsMarshal.SetCount(MyItemCnt, BoosterCount);
        MirrorFields(new Mirror(toStore: false));
        isUsedFacebookCoupon = SecurityPrefs.GetBool(PrefKeys.UsedSocialCoupon);
        if (isGoogleSave)
            GatherBestStars();
        else
            CacheBestStars();
    }

    /// <summary>Gives a field its value and stores it under the key that <see cref="MirrorFields"/> pairs with it.</summary>
    /// <exception cref="ArgumentException">The field is not one that is stored.</exception>
    public void Set<T>(ref T field, T value)
    {
        field = value;
        if (!MirrorFields(new Mirror(ref Unsafe.As<T, byte>(ref field))))
            throw new ArgumentException("The field is not stored under a key of its own.", nameof(field));
    }

    /// <summary>Reads the JSON of a cloud save or server backup. One that is damaged or makes no sense is logged and gives null.</summary>
    public static GameData? FromBackup(string json)
    {
        try
        {
            var backup = DataManager.Deserialize<GameData>(json);
            return backup.FindFault() is { } fault ? throw new InvalidDataException(fault) : backup;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The backup is refused: {error.Message}");
            return null;
        }
    }

    /// <summary>Makes this the stored progress, after a restore through <see cref="FromBackup"/>.</summary>
    public void SaveData_Prefs()
    {
        RestoreBestStars();
        MirrorFields(new Mirror(toStore: true));
        SecurityPrefs.Save();
    }

    string? FindFault()
    {
        if (MyItemCnt.Count != BoosterCount)
            return $"it holds {MyItemCnt.Count} booster counts";
        if (BestStartData.Any(digit => digit - '0' is < 0 or > MaxStars))
            return $"it holds a star count outside 0 to {MaxStars}";
        return CurrentStage < 0 ? "its frontier is negative" : null;
    }

    /// <summary>
    /// The stored fields with their keys and their values on a first start, in the order in which a restore writes them.
    /// </summary>
    /// <returns>Whether a field was copied, which for a single field tells that it is one of these.</returns>
    bool MirrorFields(Mirror mirror)
    {
        mirror.Field(ref BestStartData, PrefKeys.BestStars);
        var boosters = CollectionsMarshal.AsSpan(MyItemCnt);
        for (var index = 0; index < boosters.Length; index++)
            mirror.Field(ref boosters[index], PrefKeys.Item(index));
        mirror.Field(ref DisplayName, PrefKeys.DisplayName, keepsEmpty: false);
        mirror.Number(ref sharechk, PrefKeys.Shared);
        mirror.Field(ref reservationGold, PrefKeys.StartingGift);
        mirror.Field(ref MyGold, PrefKeys.Gold);
        mirror.Field(ref MyStar, PrefKeys.Stars);
        mirror.Field(ref CurrentPart, PrefKeys.CurrentPart);
        mirror.Field(ref CurrentStage, PrefKeys.CurrentStage);
        mirror.Field(ref NowMissionLevel, PrefKeys.MissionLevel);
        mirror.Field(ref GamePlayFirst, PrefKeys.FirstPlay, initial: true);
        mirror.Field(ref LoginChk, PrefKeys.Login);
        mirror.Field(ref AdsFreeChk, PrefKeys.AdsFree);
        mirror.Field(ref AdsFreeDisplayCnt, PrefKeys.AdsFreeOfferCount);
        mirror.Field(ref FreeRewardnowindex, PrefKeys.FreeRewardIndex);
        mirror.Field(ref RateRecodeChk, PrefKeys.Rated);
        mirror.Field(ref RateRecodeIndex, PrefKeys.RateIndex, initial: 49);
        mirror.Field(ref BeforeSuperSale, PrefKeys.BeforeSuperSale);
        mirror.Field(ref AcvStageIndex, PrefKeys.AcvStageIndex);
        mirror.Field(ref AcvStarIndex, PrefKeys.AcvStarIndex);
        mirror.Field(ref AcvComboIndex, PrefKeys.AcvComboIndex);
        mirror.Field(ref AcvScoreIndex, PrefKeys.AcvScoreIndex);
        mirror.Field(ref MyBestScore, PrefKeys.BestScore);
        mirror.Field(ref MyBestConsecutiveVictories, PrefKeys.BestConsecutiveVictories);
        mirror.Field(ref isPVPTutorialCompleted, PrefKeys.PvpTutorialCompleted);
        mirror.Field(ref isPVPCharacterUpdated, PrefKeys.PvpCharacterUpdated);
        mirror.Field(ref EquipCharacterIndex, PrefKeys.EquipCharacterIndex);
        mirror.Field(ref WinCount, PrefKeys.WinCount);
        mirror.Field(ref PVPPlayCount, PrefKeys.PvpPlayCount);
        mirror.Field(ref PVPStemina, PrefKeys.PvpStamina, initial: Config.stemina_initial_count);
        mirror.Field(ref CharacterInventory, PrefKeys.CharacterInventory);
        mirror.Field(ref Bg_Snd, PrefKeys.Music, initial: true);
        mirror.Field(ref Effect_Snd, PrefKeys.Effects, initial: true);
        mirror.Field(ref Notification, PrefKeys.Notification, initial: 1);
        mirror.Field(ref HotTimeDay, PrefKeys.HotTimeDay);
        for (var number = 1; number <= PackageCount; number++)
            mirror.Field(ref PackageBought(number), PrefKeys.PackageBought(number));
        for (var number = 1; number <= HotTimeCount; number++)
            mirror.Field(ref HotTimeHour(number), PrefKeys.HotTimeHour(number));
        for (var number = 1; number <= BoosterCount; number++)
            mirror.Field(ref ItemTutorial(number), PrefKeys.ItemTutorial(number));
        return mirror.Copied;
    }

    /// <summary>
    /// Copies fields to the store or from it, so that one list serves both ways; or stores the one field that it was made for.
    /// </summary>
    ref struct Mirror
    {
        readonly bool toStore;
        readonly ref byte only;

        public Mirror(bool toStore) => this.toStore = toStore;

        public Mirror(ref byte only)
        {
            toStore = true;
            this.only = ref only;
        }

        public bool Copied { get; private set; }

        public void Field(ref int field, string key, int initial = 0) =>
            Copy(ref field, key, initial, SecurityPrefs.GetInt, SecurityPrefs.SetInt);

        public void Field(ref long field, string key) => Copy(ref field, key, 0, SecurityPrefs.GetLong, SecurityPrefs.SetLong);

        public void Field(ref bool field, string key, bool initial = false) =>
            Copy(ref field, key, initial, SecurityPrefs.GetBool, SecurityPrefs.SetBool);

        /// <param name="keepsEmpty">False when an empty text is not stored at all.</param>
        public void Field(ref string field, string key, bool keepsEmpty = true) => Copy(ref field, key, "", SecurityPrefs.GetString,
            (key, text) =>
            {
                if (keepsEmpty || text != "")
                    SecurityPrefs.SetString(key, text);
            });

        /// <summary>A flag that is stored as the number 1 or 0, and is set only by a 1.</summary>
        public void Number(ref bool field, string key) => Copy(ref field, key, false, (key, _) => SecurityPrefs.GetInt(key) == 1,
            (key, flag) => SecurityPrefs.SetInt(key, flag ? 1 : 0));

        void Copy<T>(ref T field, string key, T initial, Func<string, T, T> read, Action<string, T> write)
        {
            if (!Unsafe.IsNullRef(ref only) && !Unsafe.AreSame(ref Unsafe.As<T, byte>(ref field), ref only))
                return;
            if (toStore)
                write(key, field);
            else
                field = read(key, initial);
            Copied = true;
        }
    }
}
