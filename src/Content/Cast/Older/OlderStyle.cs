namespace LastLift.Content;

/// <summary>
/// The six ways in which the older zombies move. All but the chaser and the walker make for the route's end.
/// </summary>
public enum OlderStyle
{
    /// <summary>Up the wall that it faces, then in a straight line.</summary>
    Climber,

    /// <summary>In a straight line, piling up against whatever is in the way.</summary>
    Buncher,

    /// <summary>Over the floors, in four lanes, on the heels of something that moves along +z.</summary>
    Chaser,

    /// <summary>Out of one spot, one by one over ten seconds, and over the floors.</summary>
    Roof,

    /// <summary>Up the wall that it faces, one by one over fifteen seconds, to fall off at the top.</summary>
    Dam,

    /// <summary>In file from point to point of its path.</summary>
    Walker,
}
