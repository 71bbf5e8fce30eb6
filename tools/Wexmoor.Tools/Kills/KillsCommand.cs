/*
 * Measures how much progress the game loses when it is killed without warning. Run prepares a
 * program, a display, the button positions and one data folder, then calls KillOnce for each kill;
 * that starts the game, lets Drive play it up to a random moment, kills it and compares the store
 * on disk with the snapshots of a StoreWatch. Each kill goes on from the store that the one before
 * left behind. Report turns the records into a table and the exit code. With --remade, Run hands
 * over to RemadeFolder instead, which shares StoreProfile, TapUntil and IsReset.
 */
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// Kills the published game at random moments while it starts, plays a stage, buys in the shop and idles on the map, and checks
/// that the store that the next start loads has lost no change older than <see cref="MostLoss"/> and has reset no player.
/// </summary>
public static class KillsCommand
{
    static readonly TimeSpan MostLoss = TimeSpan.FromSeconds(1), Patience = TimeSpan.FromSeconds(40);

    public static Command Create()
    {
        var kills = new CountOption("--kills", "How many times the game is killed.", 300);
        var seed = new Option<int>("--seed") { Description = "Chooses the phases and the moments.", DefaultValueFactory = _ => 1 };
        var game = new Option<FileInfo?>("--game")
        {
            Description = "The published program. Without it the game is published from the source tree into a scratch folder.",
        };
        var remade = new Option<bool>("--remade")
        {
            Description = "In place of the kills, removes the data folder under the running game and makes it again, empty, with "
                + "the progress copied back, or by the game itself, starts a second copy on it, buys in the first copy's shop, "
                + "and checks that the second copy refuses and that the first copy's progress is what the folder holds after it quits.",
        };
        var command = new Command("kills",
            "Kills the published game with SIGKILL at random moments in a real window, under Xvfb unless DISPLAY is set, and "
            + "compares its store with the file as it stood every tenth of a second. Needs Xvfb and xdotool.")
        {
            kills, seed, game, remade,
        };
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(seed), given.GetValue(game)?.FullName, given.GetValue(remade)));
        return command;
    }

    static int Run(int kills, int seed, string? program, bool remade)
    {
        // Declared first, so it is disposed last: the published program and the data folder both
        // lie in it and must outlive the display and the games.
        using var scratch = new ScratchFolder();
        program ??= Publish(scratch.Path);
        using var display = XDisplay.Open();
        var landmarks = Landmarks.Find();
        // This branch makes its own data folders, one for each way, and uses neither the number of
        // kills nor the seed.
        if (remade)
            return RemadeFolder.Run(program, scratch.Path, landmarks);
        var home = Directory.CreateDirectory(Path.Combine(scratch.Path, "home")).FullName;
        StoreProfile(home, landmarks);

        // One generator serves the phases, the moments and the moves, so an added or removed draw
        // shifts all that follow it.
        var dice = new Random(seed);
        List<KillRecord> records = [];
        for (var kill = 1; kill <= kills; kill++)
        {
            // Next(4) yields 0 to 3, one for each KillPhase in the order of declaration; a phase
            // added there is not drawn until this bound grows.
            var phase = (KillPhase)dice.Next(4);
            records.Add(KillOnce(program, home, phase, landmarks, dice));
            var last = records[^1];
            var meant = last.Phase == phase ? "" : $" (meant {phase})";
            Console.Error.WriteLine($"kill {kill} of {kills}: {last.Phase}{meant} at {last.At.TotalSeconds:0.00} s, "
                + (last.Lost is { } lost ? $"lost {lost.TotalSeconds:0.00} s" : "the store matches nothing the file held")
                + (last.Reset ? ", the player was reset" : ""));
        }
        return Report(records);
    }

    /// <summary>The returning player whom the harness plays, as the only progress of the folder.</summary>
    internal static void StoreProfile(string home, Landmarks landmarks)
    {
        // The entries are written as the raw strings that the headless store held, so the real
        // game starts from the very profile for which the button positions were found.
        var profile = new FilePreferences(home);
        foreach (var (key, value) in landmarks.Profile)
            profile.SetString(key, value);
        profile.Save();
    }

    static KillRecord KillOnce(string program, string home, KillPhase intended, Landmarks landmarks, Random dice)
    {
        using var game = new KilledGame(program, home);
        // The watch shares the game's clock, which makes its snapshot times comparable with the
        // moment of the kill.
        using var watch = new StoreWatch(home, game.Clock);
        var reached = intended == KillPhase.Starting ? KillPhase.Starting : Drive(game, intended, landmarks, dice);
        // A condition that never holds turns Await into a pause, here of 0 to 2.5 s, which ends
        // early if the game does.
        if (intended == KillPhase.Starting)
            game.Await(() => false, game.Clock.Elapsed + TimeSpan.FromSeconds(dice.NextDouble() * 2.5));
        // Reaching the boot milestone during the pause means that the game was no longer starting,
        // so the kill is counted under the map.
        if (reached == KillPhase.Starting && game.Booted)
            reached = KillPhase.Map;
        var at = game.Kill();
        // Read only after the process is gone, so that nothing can still write to the file. Lost
        // then takes a last snapshot and searches backward for a match: if the change after the
        // matching snapshot was seen at 11.4 s and the kill came at 12.0 s, 0.6 s are lost.
        var loaded = new FilePreferences(home, SecurityPrefs.EntryCheck());
        return new(reached, at, watch.Lost(loaded.Entries, at), IsReset(loaded));
    }

    /// <summary>Plays until the moment of the kill, and tells how far it got.</summary>
    static KillPhase Drive(KilledGame game, KillPhase phase, Landmarks landmarks, Random dice)
    {
        if (!game.Await(() => game.Booted, Patience))
            return KillPhase.Starting;
        // From 0.2 s to just under 3.2 s; a draw of 0.5 gives 1.7 s.
        var span = TimeSpan.FromSeconds(0.2 + (dice.NextDouble() * 3));
        // This deadline serves the map as it is. The stage and the shop set it anew once they are
        // reached, so that the way there does not use up the span.
        var deadline = game.Clock.Elapsed + span;
        switch (phase)
        {
            case KillPhase.Stage:
                // Without the popup the game is still taken to be on the map, and the record says
                // so rather than naming the intended phase.
                if (!TapUntil(game, landmarks.NextStage, Popups.Mission))
                    return KillPhase.Map;
                // Opened turns true as soon as the log names the popup, so this pause gives its
                // opening time to settle before the tap on Start.
                game.Await(() => false, game.Clock.Elapsed + TimeSpan.FromSeconds(0.7));
                game.Tap(landmarks.Start);
                deadline = game.Clock.Elapsed + span;
                while (game.Clock.Elapsed < deadline && !game.HasEnded)
                {
                    // Both run from -3 to 2, and the drag goes one cell right or up, so it ends at
                    // 3 at most. With x = -3, y = 2 and across = 0 it leads from (-210, 140) to
                    // (-210, 210).
                    var (x, y) = (dice.Next(6) - 3, dice.Next(6) - 3);
                    var across = dice.Next(2);
                    var from = new Vector2(x, y) * Landmarks.CellPitch;
                    game.Drag(from, from + (new Vector2(across, 1 - across) * Landmarks.CellPitch));
                }
                return KillPhase.Stage;
            case KillPhase.Shop:
                if (!TapUntil(game, landmarks.ShopIcon, Popups.Shop))
                    return KillPhase.Map;
                game.Await(() => false, game.Clock.Elapsed + TimeSpan.FromSeconds(0.5));
                deadline = game.Clock.Elapsed + span;
                // Ending on HasEnded as well keeps the loop from tapping at a game that has quit
                // or crashed.
                while (game.Clock.Elapsed < deadline && !game.HasEnded)
                    game.Tap(landmarks.Packs[dice.Next(landmarks.Packs.Length)]);
                return KillPhase.Shop;
            default:
                // Vertical drags from random points scroll the map until the moment comes.
                while (game.Clock.Elapsed < deadline && !game.HasEnded)
                {
                    var from = new Vector2(dice.Next(-250, 250), dice.Next(-300, 300));
                    game.Drag(from, from + new Vector2(0, dice.Next(-300, 300)));
                }
                return KillPhase.Map;
        }
    }

    /// <summary>The map may still glide to the frontier after the boot, so a tap that opens nothing is tried again.</summary>
    internal static bool TapUntil(KilledGame game, Vector2 point, int popup)
    {
        // Six tries of about a second each. Opened searches the whole log since the start, so a
        // popup that was shown earlier in the same run counts at once.
        for (var tries = 0; tries < 6 && !game.HasEnded; tries++)
        {
            game.Tap(point);
            if (game.Await(() => game.Opened(popup), game.Clock.Elapsed + TimeSpan.FromSeconds(1)))
                return true;
        }
        return false;
    }

    /// <summary>A player who has seen their stages cleared and their first play ended must never see them again.</summary>
    internal static bool IsReset(FilePreferences store)
    {
        // GameData loads through the global Host.Preferences, so the store under test is swapped
        // in for the load and the former one put back even if loading throws.
        var before = Host.Preferences;
        Host.Preferences = store;
        try
        {
            var progress = new GameData();
            progress.LoadData_Prefs(isGoogleSave: false);
            // Progress beyond the profile is fine, as the harness may clear stages; only falling
            // below it counts. BestStartData holds one character for each cleared stage, so a
            // length under 20 means lost results.
            return progress.GamePlayFirst || progress.CurrentStage < Landmarks.Cleared || progress.BestStartData.Length < Landmarks.Cleared;
        }
        finally
        {
            Host.Preferences = before;
        }
    }

    static int Report(List<KillRecord> records)
    {
        var table = new Table().RoundedBorder();
        foreach (var heading in (string[])["Phase", "Kills", "Oldest change lost", "Unmatched stores", "Resets"])
            table.AddColumn(new TableColumn(heading).RightAligned());
        foreach (var group in records.GroupBy(record => record.Phase).OrderBy(group => group.Key))
        {
            // Unmatched stores have no age and are left out here; a phase with nothing else shows
            // 0.00 s, and the column beside it tells how many there were.
            var lost = group.Where(record => record.Lost is not null).Select(record => record.Lost!.Value).DefaultIfEmpty().Max();
            table.AddRow($"{group.Key}", $"{group.Count()}", $"{lost.TotalSeconds:0.00} s", $"{group.Count(record => record.Lost is null)}",
                $"{group.Count(record => record.Reset)}");
        }
        AnsiConsole.Write(table);
        // A kill counts once however many of the three conditions it meets. A loss of 0.6 s or of
        // exactly 1 s passes, 1.2 s does not, and a store that matches no snapshot is a fault.
        var faults = records.Count(record => record.Lost is not { } lost || lost > MostLoss || record.Reset);
        Console.WriteLine(faults == 0
            ? $"None of {records.Count} kills lost a change older than {MostLoss.TotalSeconds:0} s or reset the player."
            : $"{faults} of {records.Count} kills lost a change older than {MostLoss.TotalSeconds:0} s, or reset the player.");
        return faults == 0 ? 0 : 1;
    }

    static string Publish(string scratch)
    {
        // Climbs from the tool's own folder to the nearest parent with the solution file; source
        // becomes null past the root.
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (source is not null && !File.Exists(Path.Combine(source.FullName, "Wexmoor.slnx")))
            source = source.Parent;
        if (source is null)
            throw new IOException("The source tree was not found; name the published program with --game.");
        var output = Path.Combine(scratch, "game");
        Console.Error.WriteLine($"Publishing the game into {output}");
        using var publish = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", Path.Combine(source.FullName, "src", "Wexmoor.Desktop"), "--self-contained", "--use-current-runtime",
                "--output", output, "--nologo", "-v", "quiet"])
        { RedirectStandardOutput = true })!;
        // The redirected output has to be drained before the wait, or a full pipe would block the
        // publish for good. Errors are not redirected and still reach the console.
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new IOException("The game could not be published.");
        return Path.Combine(output, "Wexmoor.Desktop");
    }

    /// <summary>
    /// Phase is the one reached, not the one intended; At runs from the start of the process, and a
    /// null Lost means that the store matched no snapshot.
    /// </summary>
    sealed record KillRecord(KillPhase Phase, TimeSpan At, TimeSpan? Lost, bool Reset);
}
