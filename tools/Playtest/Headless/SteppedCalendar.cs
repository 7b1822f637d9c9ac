namespace LastLift.Playtest;

/// <summary>A date and time that moves only with the game's frames, or when it is made to jump.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    private DateTimeOffset _now = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
