namespace LastLift.Enemies;

/// <summary>One of the bodies that a victim can be given.</summary>
public sealed class RandomVictim : Component
{
    public required Body[] Ragdoll { get; set; }
    public required Animator Animator { get; set; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
