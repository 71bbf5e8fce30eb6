namespace Wexmoor.Tools;

/// <summary>A calendar in UTC that moves with the game's frames, and leaps when told to.</summary>
public sealed class FakeClock : TimeProvider
{
    /// <summary>Begins on a morning that lies in no hot-time window.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;

    public void Advance(TimeSpan span) => Now += span;
}
