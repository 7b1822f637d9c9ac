namespace LastLift.Presentation;

/// <summary>The player's three switches.</summary>
public enum SettingEnumType
{
    Sound = 0,
    Haptic = 1,
    Music = 2,
}
