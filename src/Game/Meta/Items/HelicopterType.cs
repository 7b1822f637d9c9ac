namespace LastLift.Meta;

/// <summary>The store's helicopters. The numbers are part of the saved game.</summary>
public enum HelicopterType
{
    Police = 100,
    Fireman = 101,
    Jungles = 102,
    FBI = 103,
    Ship = 105,
    Orange = 106,
    TinselQueenHeli = 107,
}
