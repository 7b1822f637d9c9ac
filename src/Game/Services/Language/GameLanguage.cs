namespace LastLift.Services;

/// <summary>The languages that the game's texts come in.</summary>
public enum GameLanguage
{
    English = 10,
    Russian = 11,
}
