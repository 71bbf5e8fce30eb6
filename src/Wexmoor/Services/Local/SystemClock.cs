namespace Wexmoor.Services;

/// <summary>Stands in for the time server, and answers at once.</summary>
public sealed class SystemClock : ITimeServer
{
    public Task<DateTime?> Query(CancellationToken ending) => Task.FromResult<DateTime?>(Time.UtcNow);
}
