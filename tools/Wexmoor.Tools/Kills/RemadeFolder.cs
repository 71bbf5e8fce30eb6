using System.Globalization;
using Spectre.Console;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// Removes the data folder under the published game and makes it again, and starts a second copy on it. The second copy must
/// refuse, and the folder must hold the first copy's progress, with what it bought after the folder was made again.
/// </summary>
static class RemadeFolder
{
    const string Refusal = $"{GameWindow.Title} cannot run. ";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40), Look = TimeSpan.FromSeconds(1);

    enum Way
    {
        Empty,
        CopiedBack,
        ByTheGame,
    }

    static readonly Dictionary<Way, string> Names = new()
    {
        [Way.Empty] = "made again empty",
        [Way.CopiedBack] = "made again with the progress copied back",
        [Way.ByTheGame] = "made again by the game",
    };

    public static int Run(string program, string scratch, Landmarks landmarks)
    {
        var table = new Table().RoundedBorder().AddColumns("the folder", "the second copy", "the folder holds afterwards");
        var faults = 0;
        foreach (var way in Enum.GetValues<Way>())
        {
            var (second, held) = Try(program, Path.Combine(scratch, $"home-{way}"), way, landmarks);
            Console.Error.WriteLine($"{Names[way]}: {second}; {held}");
            table.AddRow(Names[way], Markup.Escape(second), Markup.Escape(held));
            faults += second.StartsWith("FAULT", StringComparison.Ordinal) || held.StartsWith("FAULT", StringComparison.Ordinal) ? 1 : 0;
        }
        AnsiConsole.Write(table);
        Console.WriteLine(faults == 0 ? "No second copy played beside the first, and no progress of the first was lost."
            : $"{faults} of 3 ways let a second copy in or lost the first copy's progress.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>What the second copy did, and what the folder holds once the first has quit.</summary>
    static (string Second, string Held) Try(string program, string home, Way way, Landmarks landmarks)
    {
        Directory.CreateDirectory(home);
        KillsCommand.StoreProfile(home, landmarks);
        QuietProfile.PostponeOffers(home);
        using var first = new KilledGame(program, home);
        if (!first.Await(() => first.Booted, Patience))
            return ("FAULT: the first copy did not boot", "");
        MakeAgain(home, way);
        first.Await(() => false, first.Clock.Elapsed + Look);

        // A refusal is told on the console, and in a box that waits to be closed; the copy is ended with its box.
        string second;
        using (var other = new KilledGame(program, home, another: true))
        {
            second = !other.Await(() => other.Said.Contains(Refusal, StringComparison.Ordinal), other.Clock.Elapsed + Patience)
                ? other.HasEnded ? $"FAULT: it ended with {other.ExitCode}: {other.Said}" : "FAULT: it plays"
                : !other.Said.Contains("already running", StringComparison.Ordinal) ? $"FAULT: it refused for another reason: {other.Said}"
                : "refused plainly";
        }

        var bought = KillsCommand.TapUntil(first, landmarks.ShopIcon, Popups.Shop);
        first.Await(() => false, first.Clock.Elapsed + Look);
        first.Tap(landmarks.Packs[0]);
        first.Await(() => false, first.Clock.Elapsed + Look);
        if (!bought || !first.Quit())
            return (second, bought ? "FAULT: the first copy did not quit" : "FAULT: the first copy's log in the folder does not show its shop opening");
        if (first.ExitCode != 0)
            return (second, $"FAULT: the first copy ended with {first.ExitCode}");
        return (second, Held(home));
    }

    static void MakeAgain(string home, Way way)
    {
        var gone = home + ".gone";
        Directory.Move(home, gone);
        if (way == Way.ByTheGame)
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(home, FilePreferences.FileName)), Patience);
        else
            Directory.CreateDirectory(home);
        if (way == Way.CopiedBack)
        {
            foreach (var name in (string[])[FilePreferences.FileName, FilePreferences.FileName + ".bak"])
            {
                if (File.Exists(Path.Combine(gone, name)))
                    File.Copy(Path.Combine(gone, name), Path.Combine(home, name), overwrite: true);
            }
        }
        Directory.Delete(gone, recursive: true);
    }

    /// <summary>The first copy's progress: the returning player, with more gold than they began with, and nothing set aside.</summary>
    static string Held(string home)
    {
        var store = new FilePreferences(home, SecurityPrefs.EntryCheck());
        var before = Host.Preferences;
        Host.Preferences = store;
        var gold = SecurityPrefs.GetInt(PrefKeys.Gold);
        Host.Preferences = before;
        var aside = Directory.GetFiles(home, "*.damaged*").Concat(Directory.GetFiles(home, "*.unsaved*"));
        var log = File.Exists(Path.Combine(home, DataFolder.LogName)) ? File.ReadAllText(Path.Combine(home, DataFolder.LogName)) : "";
        return KillsCommand.IsReset(store) ? "FAULT: a new player"
            : gold <= GameManager.StartingGold ? $"FAULT: {gold} gold, without what the first copy bought"
            : aside.FirstOrDefault() is { } file ? $"FAULT: {Path.GetFileName(file)} was set aside"
            : !log.Contains("is held again", StringComparison.Ordinal) ? "FAULT: the first copy's log is not in the folder"
            : $"the first copy's progress, with {gold} gold";
    }
}
