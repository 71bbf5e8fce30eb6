namespace Wexmoor.Services;

/// <summary>Stands in for the time server.</summary>
public sealed class SystemClock : ITimeServer
{
    public DateTime? Query() => Time.UtcNow;
}
