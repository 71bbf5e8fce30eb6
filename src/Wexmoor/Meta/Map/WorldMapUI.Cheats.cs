/*
 * Shows the panel only in cheat mode, and turns its two text inputs into rewritten saved progress
 * or a new time scale.
 */
using static System.Globalization.CultureInfo;

namespace Wexmoor.Meta;

// The developers' panel.
public sealed partial class WorldMapUI
{
    const int CheatGold = 10_000, CheatScore = 9999;

    public Node UI_cheat = null!;
    public TextInput ui_input_stage_num = null!, ui_input_frame = null!;

    public void showUICheat(bool isShow) => UI_cheat.Active = isShow && Game.isCheatModeOn;

    /// <summary>Replaces all progress with three stars on every stage before the one typed, and quits.</summary>
    public void cheatClearStage()
    {
        // Typing 5 passes stages 1 to 4; text that is no integer, or a number below 2, leaves the
        // save untouched.
        if (!int.TryParse(ui_input_stage_num.Text, InvariantCulture, out var next) || next <= 1)
            return;

        var cleared = Math.Min(next - 1, StageList.MaxStage);
        // The wipe must come first, or it would take the values written below with it.
        SecurityPrefs.DeleteAll();
        SecurityPrefs.SetInt(PrefKeys.CurrentStage, cleared);
        Progress.Set(ref Progress.MyGold, CheatGold);
        for (var stage = 1; stage <= cleared; stage++)
        {
            Progress.SSD_Save(stage, new SSD { BestScore = CheatScore, BestStartCnt = GameData.MaxStars });
            // Stage numbers start at 1 but the frontier at 0, so stage 1 is recorded against
            // frontier 0, as if played in order.
            Progress.SetBestStarCount(stage, GameData.MaxStars, currentStage: stage - 1);
        }
        World.Quit();
    }

    public void frameChange()
    {
        if (float.TryParse(ui_input_frame.Text, InvariantCulture, out var scale) && float.IsFinite(scale) && scale >= 0)
            Time.Scale = scale;
    }
}
