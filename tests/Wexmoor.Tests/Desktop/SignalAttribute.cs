using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Wexmoor.Tests.Desktop;

/// <summary>
/// A signal for the game to take, such as "INT", skipped where this process ignores it. A program started with a signal ignored
/// inherits that, and nothing that it does can take the signal then: a shell without job control starts its background jobs with
/// SIGINT ignored.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class SignalAttribute(string signal) : DataAttribute
{
    /// <summary>The numbers of the signals on Linux, where a process's own status tells which it ignores.</summary>
    static readonly Dictionary<string, int> Numbers = new() { ["HUP"] = 1, ["INT"] = 2, ["TERM"] = 15 };

    public override string? Skip => IsIgnored(signal)
        ? $"SIG{signal} is ignored here, as in a shell's background job, and so also in the game that the test starts: "
            + "run the tests in the foreground to try it"
        : null;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[signal]];

    static bool IsIgnored(string signal)
    {
        const string Status = "/proc/self/status";
        if (!OperatingSystem.IsLinux() || !File.Exists(Status))
            return false;
        var mask = File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        var bits = mask?["SigIgn:".Length..].Trim();
        return ulong.TryParse(bits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var ignored)
            && (ignored & (1UL << (Numbers[signal] - 1))) != 0;
    }
}
