/*
 * Judges one damaged install from outside, by starting the built game from the scratch copy and
 * watching its process, error output, log file and windows. Run polls until a box appears, the
 * game exits or the time bound passes. A game still running at the bound has played on, unless its
 * log holds a stack; one that stops must have refused properly, with a box. The windows are read
 * through xwininfo and xdotool, so both must be installed.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Wexmoor.Tools;

/// <summary>
/// Runs the built desktop game on a damaged install in a real window, on the display that <c>DISPLAY</c> names. A refusal
/// shows a box, which is found and closed with xdotool.
/// </summary>
public static partial class WindowTrial
{
    const string Refusal = "Wexmoor Fantasy cannot run. ";
    static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.25), Closing = TimeSpan.FromSeconds(5);

    public static DamageResult Run(DamagedInstall install, string game, TimeSpan bound)
    {
        // Must precede the start, since the executable launched is the copy beside the damaged
        // resources.
        install.AddGame(game);
        var folder = Path.GetDirectoryName(install.Resources)!;
        var start = new ProcessStartInfo(Path.Combine(folder, OperatingSystem.IsWindows() ? "Wexmoor.Desktop.exe" : "Wexmoor.Desktop"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["WEXMOOR_HOME"] = install.Home },
        };
        using var process = Process.Start(start)!;
        var errors = new List<string>();
        // Runs on another thread, hence the lock. ALSA's chatter is dropped because a refusal must
        // be the only line left, and a null marks the end of the stream.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && !text.StartsWith("ALSA lib", StringComparison.Ordinal))
                lock (errors)
                    errors.Add(text);
        };
        process.BeginErrorReadLine();
        // The output is not used, but an unread pipe could fill up and block the game.
        process.BeginOutputReadLine();

        var watch = Stopwatch.StartNew();
        string? box = null;
        // The box is looked for last, so it stays null when the bound passes or the game exits
        // first.
        while (watch.Elapsed < bound && !process.HasExited && (box = BoxWindow()) is null)
            Thread.Sleep(Poll);
        if (box is not null)
            Xdotool("windowactivate", "--sync", box, "key", "Return");
        // Without a box the wait is zero and only asks whether the game has exited; after Return
        // is pressed it has five seconds to do so.
        if (!process.WaitForExit(box is null ? TimeSpan.Zero : Closing))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return box is not null ? new(install.Case, Verdict.Fault, "the box does not close")
                : Logged(install) is { } stack ? new(install.Case, Verdict.Fault, $"logged a stack: {stack}")
                : new(install.Case, Verdict.PlayedOn, $"ran {bound.TotalSeconds:0} s");
        }

        string[] said;
        lock (errors)
            said = [.. errors];
        // All of these must hold: a failing exit code, exactly one error line with the known
        // opening, the right file named, and a box seen.
        var refused = process.ExitCode != 0 && said is [var line] && line.StartsWith(Refusal, StringComparison.Ordinal)
            && install.IsNamed(line) && box is not null;
        return !refused ? new(install.Case, Verdict.Fault, $"exit {process.ExitCode}{(box is null ? ", no box" : "")}: {string.Join(" / ", said)}")
            : install.Case.IsSettings && install.ProgressChanged() is { } changed ? new(install.Case, Verdict.Fault, $"refused, but {changed}")
            : new(install.Case, Verdict.Refused, said[0][Refusal.Length..]);
    }

    /// <summary>
    /// Gives the first stack line, or null when there is no log or no stack in it.
    /// </summary>
    static string? Logged(DamagedInstall install) => Path.Combine(install.Home, "game.log") is var log && File.Exists(log)
        ? File.ReadLines(log).SkipWhile(line => !line.StartsWith("   at ", StringComparison.Ordinal)).FirstOrDefault()
        : null;

    /// <summary>The window of a box: the game's own window is gone by the time a refusal is shown.</summary>
    static string? BoxWindow()
    {
        var tree = Output("xwininfo", "-root", "-tree");
        // Height tells a box from the game's window: 400x150 is taken for a box, 720x1280 is not.
        // Only the first window listed with the title is considered.
        return WindowLine().Match(tree) is { Success: true } match && int.Parse(match.Groups[2].Value) < 200 ? match.Groups[1].Value : null;
    }

    static void Xdotool(params string[] arguments) => Output("xdotool", arguments);

    static string Output(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, since a tool blocked on a full pipe would never exit.
        var text = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return text;
    }

    /// <summary>A line of xwininfo for a window of the game's title, with its id and its height.</summary>
    [GeneratedRegex("""(0x[0-9a-f]+) "Wexmoor Fantasy": \(.*?\)\s+\d+x(\d+)""")]
    private static partial Regex WindowLine();
}
