namespace LastLift.Combat;

/// <summary>What did the damage.</summary>
public enum EnumDamageType
{
    /// <summary>A bullet.</summary>
    Shoot = 0,

    /// <summary>An explosion, as the explosive hands it out.</summary>
    Explogen = 1,

    /// <summary>A shove or crush by a moving prop, debris or a bursting zombie.</summary>
    Press = 2,

    /// <summary>An explosion, as a zombie takes it.</summary>
    Barrel = 3,

    /// <summary>A fall or a trap that kills outright.</summary>
    Fall = 4,

    /// <summary>A beam.</summary>
    BeamGun = 5,
}
