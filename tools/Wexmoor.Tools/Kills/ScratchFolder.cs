namespace Wexmoor.Tools;

/// <summary>A folder of its own that goes with its owner.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wexmoor-kills-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
