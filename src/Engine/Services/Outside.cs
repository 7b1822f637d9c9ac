namespace LastLift.Engine;

/// <summary>The game's way to the services that it was handed.</summary>
public static class Outside
{
    public static OutsideServices Services =>
        World.Current.Setup.Services ?? throw new InvalidOperationException("The game was handed no services.");
}
