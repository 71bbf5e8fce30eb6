using System.Collections.Concurrent;

namespace Wexmoor.Runtime;

/// <summary>The developer log. The host decides where its lines go.</summary>
public static class Log
{
    static readonly ConcurrentDictionary<string, bool> Reported = [];

    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);

    /// <summary>For errors that would otherwise repeat every frame.</summary>
    public static void ErrorOnce(string message)
    {
        if (Reported.TryAdd(message, true))
            Error(message);
    }
}
