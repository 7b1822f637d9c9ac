namespace LastLift.Rewards;

/// <summary>The colour of a prize wheel, which chooses its pieces. The numbers are part of the saved game.</summary>
public enum AdsWheelColor
{
    Green = 100,
    Blue = 101,
    Purple = 102,
}
