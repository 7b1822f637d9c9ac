namespace LastLift.Combat;

/// <summary>Where a shot went: the point at which it ended, and what it struck there, if anything.</summary>
public readonly record struct Shot(Vector3 End, RayHit? Hit = null);
