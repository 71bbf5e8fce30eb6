/*
 * Runs the game on a real preferences file whose writes can be made to fail, and checks the
 * notices that the player gets. Failing saves come first, then a working one, and at the end the
 * file is read afresh.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Flow;

public sealed class SavingNoticeTests : GameTest
{
    [Fact]
    public void The_player_is_told_once_that_saving_fails_and_once_that_it_works_again()
    {
        FilePreferences store = null!;
        Game = HeadlessGame.Start(cleared: 5, prepare: game =>
        {
            store = new FilePreferences(game.DataFolder, SecurityPrefs.EntryCheck());
            // The prepared progress is copied over before the store is exchanged, or the game
            // would start without its five cleared stages.
            foreach (var (key, value) in game.Store.Entries)
                store.SetString(key, value);
            Host.Preferences = store;
        });
        // A folder in the way of the temporary file fails every write, as a full disk does.
        var blocker = Directory.CreateDirectory(Path.Combine(Game.DataFolder, FilePreferences.FileName + ".tmp"));

        // Three failed saves in a row must lead to a single notice.
        foreach (var attempt in Enumerable.Range(0, 3))
        {
            Progress.AddGold(1);
            store.Save();
            Game.Run(1);
        }
        AssertToldOnce(Texts.SavingFails);

        blocker.Delete();
        Progress.AddGold(1);
        store.Save();
        AssertToldOnce(Texts.SavingWorks);

        Host.Preferences = new FilePreferences(Game.DataFolder, SecurityPrefs.EntryCheck());
        // The gold of the three failed saves is not lost: 3 + 1 = 4 reaches the file with the
        // first save that works.
        Assert.Equal(GameManager.StartingGold + 4, SecurityPrefs.GetInt(PrefKeys.Gold));
    }

    void AssertToldOnce(int text)
    {
        Game.AwaitPopup(Popups.Notice);
        Assert.Equal(Texts.Get(text), Popups.Get<NoticePop>(Popups.Notice).notice_txt.Text);
        Game.Tap(ControlNames.Ok);
        Game.Run(2);
        Assert.False(Popups.IsOpen(Popups.Notice));
    }
}
