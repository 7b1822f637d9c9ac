namespace LastLift.Engine;

/// <summary>The date and the time of day, as handed to the game.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Setup.WallClock.GetLocalNow().DateTime;
    public static DateTime UtcNow => World.Current.Setup.WallClock.GetUtcNow().UtcDateTime;
}
