namespace LastLift.Enemies;

/// <summary>The push with which a rag doll is thrown.</summary>
public enum RagdollDeathVariant
{
    Explode = 0,
    OnTheWall = 1,
    BeamGun = 2,
    Shoot = 3,
    ForceDown = 10,
    ForceVelocity = 11,
    ForceForward = 12,
}
