using System.Text;

namespace Wexmoor.Data;

/// <summary>Whole text files in UTF-8. A path may be given with either kind of slash.</summary>
public static class JFileMgr
{
    /// <summary>Writes the text after a byte-order mark, creating the folders. A failed write leaves the old file.</summary>
    public static void File_Create_String(string path, string text) =>
        AtomicFile.Write(Normalize(path), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);

    /// <summary>The text without its byte-order mark, or null when there is no such file.</summary>
    public static string? File_Read_String(string path) => File.Exists(Normalize(path)) ? File.ReadAllText(Normalize(path)) : null;

    static string Normalize(string path) => path.Replace('\\', '/');
}
