namespace Wexmoor.Flow;

/// <summary>The popups' numbers, and the short ways to open one.</summary>
public static class Popups
{
    public const int None = -1;
    public const int Count = 45;

    public const int DailyReward = 0;
    public const int Options = 1;
    public const int Shop = 2;
    public const int Continue = 4;
    public const int HowToPlay = 5;
    public const int Mission = 6;
    public const int RemoveAds = 7;
    public const int Rate = 8;
    public const int GoldBoxGift = 9;
    public const int GameCenter = 10;
    public const int Gate = 11;
    public const int SuperSale = 12;
    public const int Quit = 13;
    public const int GameOver = 14;
    public const int BoosterBuy = 15;
    public const int StageClear = 16;
    public const int Pause = 17;
    public const int Result = 18;
    public const int TruckSale = 20;
    public const int TruckAlbum = 21;
    public const int TruckBest = 25;
    public const int SpecialMission = 26;
    public const int MissionReward = 27;
    public const int TruckTutorial = 29;
    public const int Language = 32;
    public const int Notice = 33;
    public const int FreeRewards = 34;
    public const int Bundle = 35;
    public const int TruckShop = 36;
    public const int Share = 38;
    public const int OneButton = 39;
    public const int TwoButton = 40;
    public const int ReplayBox = 43;
    public const int Banned = 44;

    public static void Open(int number)
    {
        Popup_Manager.INSTANCE.popup_index = number;
        Popup_Manager.INSTANCE.Popup_Push();
    }

    /// <summary>Whether the popup is on the stack, which it is from the request on, before it shows.</summary>
    public static bool IsOpen(int number) => Popup_Manager.INSTANCE.popup_stack.Contains(number);

    /// <summary>A component of the popup, open or not.</summary>
    public static T Get<T>(int number) where T : class => Popup_Manager.INSTANCE.popup_list[number].Get<T>();

    /// <summary>Tells the player something. <paramref name="confirmed"/> runs only if they press the notice's button.</summary>
    public static void ShowNotice(string text, Action? confirmed = null)
    {
        Get<NoticePop>(Notice).notice_setting(text, confirmed);
        Open(Notice);
    }

    public static void ShowNotice(int text, Action? confirmed = null) => ShowNotice(Texts.Get(text), confirmed);
}
