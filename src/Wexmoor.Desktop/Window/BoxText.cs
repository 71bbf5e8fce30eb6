using System.Text;

namespace Wexmoor.Desktop;

/// <summary>A message box draws its text on one line however long it is, so the lines are broken here.</summary>
public static class BoxText
{
    /// <summary>Some 500 pixels in the system's font, which fits any screen.</summary>
    public const int LineLength = 64;

    /// <summary>
    /// Breaks lines at spaces, and a word longer than a line, such as a path, after one of its separators, or else where the
    /// line ends.
    /// </summary>
    public static string Wrap(string message, int lineLength = LineLength)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            while (true)
            {
                var room = lineLength - (line.Length > 0 ? line.Length + 1 : 0);
                if (rest.Length <= room)
                {
                    Append(line, rest);
                    break;
                }
                var cut = room <= 0 || (line.Length > 0 && rest.Length <= lineLength) ? 0 : rest.LastIndexOfAny(['/', '\\'], room - 1) + 1;
                if (cut == 0 && line.Length == 0)
                    cut = room;
                if (cut > 0)
                {
                    Append(line, rest[..cut]);
                    rest = rest[cut..];
                }
                lines.Add(line.ToString());
                line.Clear();
            }
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    static void Append(StringBuilder line, string word) => (line.Length > 0 ? line.Append(' ') : line).Append(word);
}
