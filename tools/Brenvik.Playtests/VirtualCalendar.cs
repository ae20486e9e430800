namespace Brenvik.Playtests;

/// <summary>A calendar that moves only when it is told to, in a time zone without surprises.</summary>
public sealed class VirtualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
