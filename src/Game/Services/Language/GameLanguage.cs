namespace LastLift.Services;

/// <summary>The languages of the game's texts.</summary>
public enum GameLanguage
{
    English = 10,
    Russian = 11,
}
