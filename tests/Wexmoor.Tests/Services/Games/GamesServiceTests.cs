/*
 * Checks cloud saves, achievements, leaderboards and sign-in through the game's managers. The
 * cloud is a folder among the game's data, so the tests damage slots and provoke failures with
 * plain file operations. UseCloud takes a save or load through the options popup, and ExpectNotice
 * checks how it ended. The managers reach the service through Outside.Games, which the last test
 * swaps for one that refuses.
 */
using System.Reflection;

namespace Wexmoor.Tests.Services;

public sealed class GamesServiceTests : ServicesTest
{
    string Cloud => Path.Combine(Game.DataFolder, "cloud");

    [Fact]
    public void Progress_saved_to_the_cloud_comes_back_after_the_store_is_wiped()
    {
        Boot();
        Progress.AddGold(777);
        UseCloud("Save");
        ExpectNotice(Texts.CloudSaved);

        Game.Store.DeleteAll();
        // The wipe also removes this flag; it is put back so that the restart is not taken for a
        // first play.
        SecurityPrefs.SetBool(PrefKeys.FirstPlay, false);
        Game.Restart();
        Assert.Equal(0, Progress.CurrentStage);
        UseCloud("Load");
        ExpectNotice(Texts.CloudLoaded);
        Assert.Equal(12, StageList.TotalnowStage);

        // The restart shows that the loaded progress was stored and not just held in memory.
        Game.Restart();
        Assert.Equal((12, StartingGold + 777, 2), (Progress.CurrentStage, Progress.MyGold, Progress.GetBestStarCount(12)));
    }

    /// <summary>
    /// No slot at all, JSON cut off in the middle, and whole JSON that lacks most fields must all
    /// end in the same notice. The slot's gold of 1 must reach neither memory nor store.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"MyGold":1,"MyItemCnt":[1,""")]
    [InlineData("""{"MyGold":1}""")]
    public void An_empty_or_damaged_slot_changes_nothing(string? content)
    {
        Boot();
        if (content is not null)
            JFileMgr.File_Create_String(Path.Combine(Cloud, "wm_sd.json"), content);
        UseCloud("Load");

        ExpectNotice(Texts.CloudLoadFailed, "1022");
        Assert.Equal((StartingGold, StartingGold), (Progress.MyGold, StoredGold));
    }

    [Fact]
    public void Failures_of_the_cloud_are_told_and_the_overlay_always_comes_down()
    {
        Boot();
        // A file in the folder's place makes the save fail before it gets to the slot.
        File.WriteAllText(Cloud, "a file where the folder should be");
        UseCloud("Save");
        ExpectNotice(Texts.CloudSaveFailed, "1011");

        File.Delete(Cloud);
        // Now the folder exists, but a directory bears the slot's name, so writing the slot itself
        // fails. It stays there for the opening below, whose overlay must come down all the same.
        Directory.CreateDirectory(Path.Combine(Cloud, "wm_sd.json"));
        UseCloud("Save");
        ExpectNotice(Texts.CloudSaveFailed);

        GCIC_Manager.Instance.OpenSavedGame();
        Assert.True(Loading.Instance.m_isShow);
        Game.RunUntil(() => !Loading.Instance.m_isShow);
    }

    [Fact]
    public void Achievements_are_reported_one_at_a_time_while_signed_in_and_the_service_keeps_them()
    {
        Boot();
        // While signed out, a combo that earns an achievement does not move the index.
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Combo, 8);
        Assert.Equal(0, Progress.AcvComboIndex);

        Open(Popups.GameCenter);
        ExpectOnPage("Achievements", "0/29");
        // Each call reports one step at most, so a combo of 8 needs two calls for the two steps it
        // earns; the third finds nothing left.
        foreach (var reported in (int[])[1, 2, 2])
        {
            GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Combo, 8);
            Assert.Equal(reported, Progress.AcvComboIndex);
        }
        GameManager.Instance.GPGS_LeaderBoardUpdate(GameManager.ScoreBoard, 4321);
        // The lower score must not replace 4321, which the leaderboard still shows after the
        // restart.
        GameManager.Instance.GPGS_LeaderBoardUpdate(GameManager.ScoreBoard, 1234);

        Game.Restart();
        Open(Popups.GameCenter);
        ExpectOnPage("Achievements", "2/29");
        ExpectOnPage("Leaderboards", "4321");
        Game.Tap(ControlNames.SignOut);
        Game.Restart();
        Assert.False(Outside.Games.IsSignedIn);

        void ExpectOnPage(string button, string text)
        {
            // The page covers the game and suspends it. Escape must take away the page alone and
            // leave the popup beneath it open.
            Game.Tap(button);
            Game.Run(0.5f);
            Assert.Contains(text, World.Covering!.AllInChildren<Label>().Select(label => label.Text));
            Game.Press(Key.Escape);
            Game.Run(0.5f);
            Assert.Equal((false, Popups.GameCenter), (World.IsSuspended, HeadlessGame.TopPopup));
        }
    }

    [Fact]
    public void A_failed_sign_in_drops_what_was_waiting_for_it()
    {
        Boot();
        var working = Outside.Games;
        Outside.Games = DispatchProxy.Create<IGamesService, RefusingService>();
        Open(Popups.GameCenter);
        // The page and the cloud save both wait for a sign-in that fails. After the later,
        // successful one, a suspended world would betray the page and a cloud folder the save.
        Game.Tap(ControlNames.Achievements);
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SlotName, SaveGameType.Save, bLogin: true, LoadingType.Circle);
        Assert.False(Progress.LoginChk);

        Outside.Games = working;
        GPGS_Manager.Instance.LoginGPGS();
        Game.Run(1);

        Assert.Equal((true, false, false), (Progress.LoginChk, World.IsSuspended, Directory.Exists(Cloud)));
    }

    void UseCloud(string button)
    {
        // The options popup may still be open from an earlier use in the same test.
        if (!Popups.IsOpen(Popups.Options))
            Open(Popups.Options);
        // The button only asks; Ok confirms, and the question must be gone before the caller looks
        // for the result.
        Game.Tap(button);
        Game.Tap(ControlNames.Ok);
        Game.RunUntil(() => !Popups.IsOpen(Popups.Notice));
    }

    /// <summary>Is never signed in, and fails every sign-in.</summary>
    public class RefusingService : DispatchProxy
    {
        /// <summary>
        /// Every call on the interface lands here. A callback is found only as the first argument,
        /// and the false returned suits members that give a bool or nothing. DispatchProxy derives
        /// from this class, so it must not be sealed.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            (args?.FirstOrDefault() as Action<string?>)?.Invoke("refused");
            return false;
        }
    }
}
