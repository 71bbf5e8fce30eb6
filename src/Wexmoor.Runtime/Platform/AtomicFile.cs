namespace Wexmoor.Runtime;

public static class AtomicFile
{
    /// <summary>
    /// Writes by temporary file and rename, so that a crash leaves the old file or the new one and never a part.
    /// Missing folders are created. The old file, if there is one, is kept as <paramref name="backup"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        if (backup is not null && File.Exists(path))
            File.Replace(temporary, path, backup);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The first name of the form "path.label1" that no file or folder has.</summary>
    public static string FreeName(string path, string label) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.{label}{number}").First(name => !Path.Exists(name));
}
