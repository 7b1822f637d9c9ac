namespace LastLift.Engine;

/// <summary>The first touch of two solids, as one of them hears of it. The normal points out of the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
