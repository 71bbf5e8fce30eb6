/*
 * Turns one damaged install into one verdict by playing the game inside this process. Run points
 * the host's static folders at the install, starts the game, then checks progress, shop and one
 * stage in that order, and the first thing found wrong decides. Exceptions are part of the answer:
 * a broken-file or cannot-run exception may be a proper refusal, while a timeout or any other one
 * is a fault. Since the host, the fault mode and the asset caches are static, trials must not
 * overlap, and the finally block puts the folders back and empties the caches.
 */
using System.Reflection;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// Boots the real game headless on a damaged install, as the window would: faults in callbacks are logged rather than
/// thrown. Then it opens the shop and starts a stage, the damaged one if the file is a stage.
/// </summary>
public static class HeadlessTrial
{
    /// <summary>
    /// Ten seconds of game time, a third of the wait that HeadlessApp allows by default.
    /// </summary>
    const int StageStartFrames = 10 * Time.FramesPerSecond;
    const int FirstStage = 1;

    public static DamageResult Run(DamagedInstall install)
    {
        var (resources, data) = (Host.ResourceFolder, Host.DataFolder);
        HeadlessGame? game = null;
        string? lost = null;
        try
        {
            // Without this, assets cached by an earlier trial would hide damage to the same files
            // in this one.
            ForgetLoadedFiles();
            // HeadlessApp's constructor sets these same statics to a store in memory, a scratch
            // folder and strict faults, so they are replaced during the start and not before it.
            game = HeadlessGame.Start(prepare: game =>
            {
                (Host.ResourceFolder, Host.DataFolder, Faults.Strict) = (install.Resources, install.Home, false);
                Host.Preferences = DataFolder.OpenStore(install.Home);
                // The comparison is of stored text under the raw key, so an enciphered entry is
                // compared as it stands. A loss is only noted here; the boot goes on and the
                // verdict comes later.
                if (install.Kept is { } kept && Host.Preferences.GetString(install.Case.Name) != kept)
                    lost = "the value is lost, though its backup holds it";
                // With 12 whole entries of which 2 read differently, the message says 2 of the 12.
                // This can't overwrite the loss noted above, because Kept is set only for a stored
                // entry and Whole only for a cut file.
                if (install.Whole is { } whole && whole.Count(entry => Host.Preferences.GetString(entry.Key) != entry.Value) is > 0 and var missing)
                    lost = $"{missing} of the {whole.Count} entries that stand whole in what is left are lost";
            });
            // A first play skips the map, so the shop check below would report it as wrong.
            if (lost is null && install.StartsAnew)
                return FirstPlay(install, game);
            // Each check runs only if the ones before it found nothing, and a stage is started
            // only when all three are content.
            var wrong = lost ?? WrongProgress() ?? WrongShop(game);
            var refused = wrong is null && IsStageRefused(game, install.Case.Stage ?? FirstStage);
            // With strict faults off, a failing callback leaves only its stack trace in the log,
            // recognised by .NET's indented "at" lines. If no line matches, the default tuple
            // gives a null Line.
            var stack = game.Logged.FirstOrDefault(line => line.Line.Contains("\n   at ", StringComparison.Ordinal)).Line;
            // A stack outranks a refused stage. A notice is right only when the damaged file is
            // itself a stage; otherwise stage 1 was tried and had to start.
            return wrong is not null ? Fault(install, wrong)
                : stack is not null ? Fault(install, $"failed with a stack: {FirstLine(stack)}")
                : refused && install.Case.Stage is not null ? new(install.Case, Verdict.Refused, "the stage is refused with a notice")
                : refused ? Fault(install, $"stage {FirstStage} is refused")
                : new(install.Case, Verdict.PlayedOn, game.Logged.FirstOrDefault(line => line.Level == LogLevel.Error).Line is { } error
                    ? $"logged: {FirstLine(error)}" : "");
        }
        catch (Exception refusal) when (refusal is BrokenFileException or CannotRunException)
        {
            // The message must contain the expected path. Damaged settings must also leave the
            // store and its backup byte for byte as they were in the sample.
            return !install.IsNamed(refusal.Message) ? Fault(install, $"names another file: {refusal.Message}")
                : install.Case.IsSettings && install.ProgressChanged() is { } changed ? Fault(install, $"refused, but {changed}")
                : new(install.Case, Verdict.Refused, refusal.Message);
        }
        catch (TimeoutException timeout)
        {
            // Comes from a wait that ran out of frames. A loop within one frame never gets here
            // and is left to DamageWorker's own time limit.
            return Fault(install, $"hangs: {timeout.Message}");
        }
        catch (Exception error)
        {
            return Fault(install, $"fails with a stack: {FirstLine(error.ToString())}");
        }
        finally
        {
            // The game is still null if the start itself threw.
            game?.Dispose();
            (Host.ResourceFolder, Host.DataFolder, Faults.Strict) = (resources, data, true);
            // Keeps assets read from this scratch copy from reaching whatever runs next in the
            // process.
            ForgetLoadedFiles();
        }
    }

    static DamageResult Fault(DamagedInstall install, string detail) => new(install.Case, Verdict.Fault, detail);

    /// <summary>A first play goes straight into stage 1, with the starting gift paid.</summary>
    static DamageResult FirstPlay(DamagedInstall install, HeadlessGame game)
    {
        // Waiting for a notice as well lets a refusal end the wait at once, to be reported below
        // as a fault.
        game.RunUntil(() => HeadlessGame.TopPopup is Popups.Mission or Popups.Notice, StageStartFrames, $"stage {FirstStage} to start");
        // Whole can't be null further down, because StartsAnew is set only together with it.
        return GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch || HeadlessGame.TopPopup != Popups.Mission
            ? Fault(install, "what is left of the store holds no first play's end, and yet stage 1 does not begin")
            : Progress.MyGold < GameManager.StartingGold ? Fault(install, $"a first play begins with {Progress.MyGold} gold")
            : new(install.Case, Verdict.PlayedOn, $"a first play, since {install.Whole!.Count} entries stand whole and its end is not one");
    }

    static string FirstLine(string text) => text.Split('\n')[0].Trim();

    /// <summary>Progress that no play could have made.</summary>
    static string? WrongProgress() => Progress switch
    {
        { MyGold: < 0 } => $"the gold reads {Progress.MyGold}",
        { MyStar: < 0 } => $"the stars read {Progress.MyStar}",
        { CurrentStage: < 0 or > WorldMapLayout.StageCount } => $"the frontier reads {Progress.CurrentStage}",
        _ when Progress.MyItemCnt.Exists(count => count < 0) => $"the boosters read {string.Join(", ", Progress.MyItemCnt)}",
        _ => null,
    };

    /// <summary>Six packs, each with its gold and price, and the end of ads shown bought only when it is.</summary>
    static string? WrongShop(HeadlessGame game)
    {
        // Must come before the general check below, which would also match but say less: with 30
        // stages behind the player, this one tells that progress was ignored.
        if (GameManager.Instance.GetGameState() != GAMESTATE.WorldMap && Progress is { GamePlayFirst: true, CurrentStage: > 0 })
            return $"a player with {Progress.CurrentStage} stages behind them is taken for a first play";
        if (GameManager.Instance.GetGameState() != GAMESTATE.WorldMap)
            return $"the boot ends on {GameManager.Instance.GetGameState()}, not on the map";
        Popups.Open(Popups.Shop);
        game.AwaitPopup(Popups.Shop);
        var shop = Popups.Get<ShopPop>(Popups.Shop);
        for (var pack = 0; pack < ShopPop.PackCount; pack++)
        {
            // Relies on the grid holding the packs first, at 0 to PackCount - 1, with the restore
            // entry right after them.
            var item = shop.m_Grid.Children[pack].Get<ShopItem>();
            var gold = item.shopsale.Active ? item.salegold.Text : item.goldlabel.Text;
            // TryParse takes plain digits only, so a label such as "1,000" would count as wrong,
            // as would 0 or a blank price.
            if (!item.Node.ActiveInScene || !int.TryParse(gold, out var amount) || amount <= 0 || item.paylabel.Text.Trim() == "")
                return $"the shop's pack {pack + 1} shows gold \"{gold}\" for \"{item.paylabel.Text}\"";
        }
        if (shop.m_Grid.Children[ShopPop.PackCount].Get<Restore>().m_restorebg.Active != Progress.AdsFreeChk)
            return "the shop shows the end of ads bought when it is not, or the other way round";
        // The shop has to be gone and touch enabled again before a stage is started from the map.
        shop.ExitClick();
        game.RunUntil(() => HeadlessGame.TopPopup is null && GameManager.Instance.m_isTouch);
        return null;
    }

    /// <summary>Starts a stage as the map does, and tells whether a notice refused it rather than its goals being shown.</summary>
    static bool IsStageRefused(HeadlessGame game, int stage)
    {
        // If neither popup appears in time, RunUntil throws and Run reports a hang.
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stage);
        game.RunUntil(() => HeadlessGame.TopPopup is Popups.Mission or Popups.Notice, StageStartFrames, $"stage {stage} to start");
        return HeadlessGame.TopPopup == Popups.Notice;
    }

    /// <summary>
    /// A worker tries one install after another, and the runtime keeps the sprite index, the fonts, their order and the
    /// sounds that it has read. Each trial must read them again from its own copy.
    /// </summary>
    static void ForgetLoadedFiles()
    {
        // These fields are private, hence the reflection. Renaming one raises
        // MissingFieldException, so a cache is not silently left full.
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        Fonts.Chain = [];
        (typeof(Atlas).GetField("sprites", Private) ?? throw new MissingFieldException("Atlas.sprites")).SetValue(null, null);
        foreach (var (type, name) in new[] { (typeof(Fonts), "Opened"), (typeof(AudioClip), "Known") })
            ((System.Collections.IDictionary)(type.GetField(name, Private) ?? throw new MissingFieldException($"{type.Name}.{name}"))
                .GetValue(null)!).Clear();
    }
}
