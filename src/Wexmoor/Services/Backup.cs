using System.Text;

namespace Wexmoor.Services;

/// <summary>The steps that the cloud slot and the server's backup have in common.</summary>
static class Backup
{
    /// <summary>Purchases save by themselves, and a notice must not interrupt the shopping.</summary>
    public static bool IsSilent =>
        Popup_Manager.INSTANCE.popup_index is Popups.Shop or Popups.Bundle or Popups.TruckShop or Popups.RemoveAds;

    /// <summary>Null unless the bytes are sound progress.</summary>
    public static GameData? Read(byte[]? json) => json is null or [] ? null : GameData.FromBackup(Encoding.UTF8.GetString(json));

    public static void Adopt(GameData progress)
    {
        Game.m_GameData = progress;
        progress.SaveData_Prefs();
    }

    public static void RefreshScreens()
    {
        if (Progress.AdsFreeChk)
            AdMob_Manager.Instance.AdMob_Banner_Destory();
        StageList.Init();
        UI_WorldMap.Instance.MyDataSetting();
    }

    public static void FinishSave(bool saved, string failureCode = "")
    {
        if (IsSilent)
            HideOverlay();
        else if (saved)
            Finish(Texts.CloudSaved);
        else
            Finish(Texts.CloudSaveFailed, failureCode);
    }

    /// <summary>Lowers the busy overlay and tells the player how it went.</summary>
    public static void Finish(int text, string code = "")
    {
        HideOverlay();
        Popups.ShowNotice(Texts.Get(text) + code);
    }

    public static void HideOverlay() => Loading.Instance.SetShow(false, LoadingType.Circle);
}
