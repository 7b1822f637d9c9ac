namespace LastLift.Content;

/// <summary>The ways in which a level can be won.</summary>
public enum EndingKind
{
    /// <summary>The view cuts to the helicopter, and it leaves when all are aboard.</summary>
    Board,

    /// <summary>The survivors wait short of the helicopter until every wave is dead, then board.</summary>
    LastStand,

    /// <summary>As <see cref="LastStand"/>, but the player watches them set off before the view cuts.</summary>
    Breakout,

    /// <summary>The helicopter lifts off four seconds after the cut.</summary>
    LiftOff,

    /// <summary>The view cuts to the pursuers, and a rocket comes down on them.</summary>
    AirStrike,

    /// <summary>A rocket comes down behind the survivors, seen from the player's seat.</summary>
    Demolition,

    /// <summary>The survivors wait until the boss is dead, then board.</summary>
    Boss,

    /// <summary>A cue wins the level on the spot, in slow motion.</summary>
    Finisher,

    /// <summary>The first survivor at the route's last point wins the level.</summary>
    Shelter,
}
