namespace Wexmoor.Services;

public interface ITimeServer
{
    /// <summary>The time in UTC; null when it cannot be had.</summary>
    DateTime? Query();
}
