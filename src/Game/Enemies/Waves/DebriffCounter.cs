namespace LastLift.Enemies;

/// <summary>A tally for the win screen: so many out of so many.</summary>
public sealed class DebriffCounter
{
    public int All { get; set; }
    public int Killed { get; set; }
}
