namespace LastLift.Combat;

/// <summary>Something whose physics bodies a blast throws.</summary>
public interface IRagdollExploding
{
    void Exploding(Vector3 explodePosition);
}
