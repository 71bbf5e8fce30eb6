using System.Text;

namespace Wexmoor.Services;

/// <summary>A saved game as a file in the cloud folder, with its description in a note beside it.</summary>
sealed class LocalSlot(Overlays overlays, string name) : ISavedGameSlot
{
    /// <summary>Of each step, so that the busy overlay does not flicker and the popup that asked has closed by the end.</summary>
    public const float Latency = 0.3f;

    string DataFile => CloudFolder.PathOf(name + ".json");

    public void Read(Action<byte[]?> done)
    {
        byte[]? data = null;
        CloudFolder.Try(() => data = File.Exists(DataFile) ? File.ReadAllBytes(DataFile) : []);
        overlays.CallAfter(Latency, () => done(data));
    }

    public void Commit(byte[] data, string description, TimeSpan playedTime, Action<bool> done)
    {
        var written = CloudFolder.Try(() =>
        {
            AtomicFile.Write(DataFile, data);
            AtomicFile.Write(CloudFolder.PathOf(name + ".txt"), Encoding.UTF8.GetBytes($"{description}\nPlayed {playedTime:c}\n"));
        });
        overlays.CallAfter(Latency, () => done(written));
    }
}
