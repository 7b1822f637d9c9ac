namespace LastLift.Desktop;

/// <summary>The machine cannot show the game.</summary>
public sealed class DisplayException(string message) : Exception(message);
