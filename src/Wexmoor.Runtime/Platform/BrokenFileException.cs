namespace Wexmoor.Runtime;

/// <summary>
/// A file that the game cannot do without is missing or damaged. Nothing contains it: it ends the game, and its message,
/// one line that names the file, is for the player.
/// </summary>
/// <param name="problem">What is wrong, as the rest of a sentence after the file's name: "is missing".</param>
public sealed class BrokenFileException(string file, string problem, Exception? cause = null)
    : Exception($"{file} {problem.TrimEnd('.')}.", cause)
{
    public string File { get; } = file;

    /// <summary>What a parser's error says, without its position in the parser's own terms.</summary>
    public static string Describe(Exception error)
    {
        for (var cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is System.Text.Json.JsonException json)
                return json is { LineNumber: { } line, BytePositionInLine: { } column }
                    ? $"is not valid JSON at line {line + 1}, column {column + 1}"
                    : "is not valid JSON";
        }
        return $"cannot be read: {error.Message.TrimEnd('.')}";
    }
}
