namespace Wexmoor.Services;

public interface ITimeServer
{
    /// <summary>The time in UTC; null when it cannot be had. A query that must wait runs beside the game.</summary>
    Task<DateTime?> Query(CancellationToken ending);
}
