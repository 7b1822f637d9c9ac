namespace LastLift.Presentation;

/// <summary>Names the level's intro for the hints that face its cameras; a level without an intro has none.</summary>
public sealed class CinematickControllerReference : Singleton<CinematickControllerReference>
{
    public required CinimatickController CinimatickController { get; init; }
}
