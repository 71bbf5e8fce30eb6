namespace Wexmoor.Services;

public interface ISavedGameSlot
{
    /// <param name="done">Takes nothing for a slot that was never written, and null when the read failed.</param>
    void Read(Action<byte[]?> done);

    void Commit(byte[] data, string description, TimeSpan playedTime, Action<bool> done);
}
