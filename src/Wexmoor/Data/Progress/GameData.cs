using System.Runtime.InteropServices;

namespace Wexmoor.Data;

/// <summary>
/// The player's progress. Whoever changes a field stores it at once under its key in <see cref="PrefKeys"/>. The names and
/// the order of the fields are the format of the cloud save and of the server backup.
/// </summary>
public sealed partial class GameData
{
    public const int BoosterCount = 3;
    public const int PackageCount = 8;
    public const int HotTimeCount = 3;

    /// <summary>One digit for each stage from the first: its best stars.</summary>
    public string BestStartData = "";
    public int MyGold;
    public int MyStar;

    /// <summary>The hammers, bombs and lightnings in hand; empty until the progress is loaded.</summary>
    public List<int> MyItemCnt = [];
    public int CurrentPart;

    /// <summary>The frontier: the number of stages cleared.</summary>
    public int CurrentStage;
    public int NowMissionLevel;
    public bool GamePlayFirst;
    public bool LoginChk;
    public string DisplayName = "";
    public bool AdsFreeChk;
    public int AdsFreeDisplayCnt;
    public int FreeRewardnowindex;
    public bool RateRecodeChk;
    public int RateRecodeIndex;
    public bool sharechk;
    public bool BeforeSuperSale;
    public int AcvStageIndex, AcvStarIndex, AcvComboIndex, AcvScoreIndex;
    public int MyBestScore;
    public int MyBestConsecutiveVictories;
    public bool isPVPTutorialCompleted, isPVPCharacterUpdated;
    public int EquipCharacterIndex;

    /// <summary>One bit for each of the eight characters.</summary>
    public long CharacterInventory;
    public int WinCount, PVPPlayCount, PVPStemina;
    public bool Bg_Snd, Effect_Snd;
    public int Notification;
    public bool Packageitem1buychk, Packageitem2buychk, Packageitem3buychk, Packageitem4buychk;
    public bool Packageitem5buychk, Packageitem6buychk, Packageitem7buychk, Packageitem8buychk;

    /// <summary>The day of the month to which the three flags below belong.</summary>
    public int HotTimeDay;
    public bool HotTimeHour1, HotTimeHour2, HotTimeHour3;
    public bool ItemTutorial1, ItemTutorial2, ItemTutorial3;
    public bool isUsedFacebookCoupon;

    /// <summary>Whether the starting gift has been paid.</summary>
    public bool reservationGold;

    /// <summary>Adds gold, or takes it when the amount is negative, and stores the balance, which never overflows.</summary>
    public void AddGold(int amount) => Set(ref MyGold, int.CreateSaturating((long)MyGold + amount));

    /// <summary>Takes the price if the player has it.</summary>
    public bool TryPayGold(int price)
    {
        if (MyGold < price)
            return false;
        AddGold(-price);
        return true;
    }

    /// <summary>Adds boosters, or takes them when the count is negative, and stores what is in hand.</summary>
    public void AddItem(int index, int count) => Set(ref CollectionsMarshal.AsSpan(MyItemCnt)[index], MyItemCnt[index] + count);

    public bool GetHasCharacter(int index)
    {
        CharacterInventory = SecurityPrefs.GetLong(PrefKeys.CharacterInventory);
        return ((int)CharacterInventory & (1 << index)) != 0;
    }

    public void SetHasCharacter(int index, bool owned)
    {
        long bit = (byte)(1 << index);
        Set(ref CharacterInventory, owned ? CharacterInventory | bit : CharacterInventory & (bit ^ byte.MaxValue));
    }

    /// <summary>The flag of package 1 to 8.</summary>
    public ref bool PackageBought(int number)
    {
        switch (number)
        {
            case 1: return ref Packageitem1buychk;
            case 2: return ref Packageitem2buychk;
            case 3: return ref Packageitem3buychk;
            case 4: return ref Packageitem4buychk;
            case 5: return ref Packageitem5buychk;
            case 6: return ref Packageitem6buychk;
            case 7: return ref Packageitem7buychk;
            case 8: return ref Packageitem8buychk;
            default: throw new ArgumentOutOfRangeException(nameof(number));
        }
    }

    /// <summary>The flag of hot-time window 1 to 3.</summary>
    public ref bool HotTimeHour(int number) => ref OneOf(number, ref HotTimeHour1, ref HotTimeHour2, ref HotTimeHour3);

    /// <summary>The flag of booster 1 to 3.</summary>
    public ref bool ItemTutorial(int number) => ref OneOf(number, ref ItemTutorial1, ref ItemTutorial2, ref ItemTutorial3);

    static ref bool OneOf(int number, ref bool first, ref bool second, ref bool third)
    {
        switch (number)
        {
            case 1: return ref first;
            case 2: return ref second;
            case 3: return ref third;
            default: throw new ArgumentOutOfRangeException(nameof(number));
        }
    }
}
