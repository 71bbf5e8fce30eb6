/*
 * Saves and loads the whole progress as UTF-8 JSON in a slot of the games service. OpenSavedGame
 * raises the busy overlay and opens the slot, and SaveTo or LoadFrom takes over in the callback.
 * Their outcomes end in Backup.Finish or Backup.FinishSave, which lower the overlay again, so a
 * new outcome must do so too.
 */
using System.Text;

namespace Wexmoor.Services;

// The cloud slot, which holds the JSON of the whole progress.
public sealed partial class GPGS_Manager
{
    public const string SlotName = "wm_sd";

    const string CodeNotOpenedForSaving = "1011";
    const string CodeNothingRead = "1022";

    /// <param name="bLogin">Whether a player who is signed out is signed in first. Otherwise nothing happens for such a player.</param>
    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading)
    {
        if (type == SaveGameType.None)
            return;

        if (Outside.Games.IsSignedIn)
        {
            Loading.Instance.SetShow(true, loading);
            Outside.Games.OpenSlot(filename, type == SaveGameType.Save ? SaveTo : LoadFrom);
        }
        else if (bLogin)
        {
            // Stored before the sign-in starts, because OnSignedIn reads it to call this method
            // again.
            m_SaveGameChk = type;
            LoginGPGS();
        }
    }

    static void SaveTo(ISavedGameSlot? slot)
    {
        if (slot is null)
        {
            Backup.Finish(Texts.CloudSaveFailed, CodeNotOpenedForSaving);
            return;
        }

        Progress.LoadData_Prefs(isGoogleSave: true);
        var json = DataManager.Serialize(Progress);
        Log.Info("세이브" + json);
        slot.Commit(Encoding.UTF8.GetBytes(json), $"Saved game at {Time.Now}", Time.Now.TimeOfDay, saved => Backup.FinishSave(saved));
    }

    static void LoadFrom(ISavedGameSlot? slot)
    {
        if (slot is null)
            Backup.Finish(Texts.CloudLoadFailed);
        else
            slot.Read(Restore);
    }

    static void Restore(byte[]? data)
    {
        // A failed read, a slot never written and unsound data all stop here, with the current
        // progress untouched.
        if (Backup.Read(data) is not { } progress)
        {
            Backup.Finish(Texts.CloudLoadFailed, CodeNothingRead);
            return;
        }

        // The order matters: the loaded progress is put in place and stored before the game and
        // its screens are set up again.
        Backup.Adopt(progress);
        Game.GameSetting();
        Backup.RefreshScreens();
        Backup.Finish(Texts.CloudLoaded);
    }
}
