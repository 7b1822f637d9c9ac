namespace LastLift.Enemies;

/// <summary>The trigger by which zones, blasts and victims find a zombie. It also starts and ends a climb.</summary>
public sealed class HelperZombiTarget : Behaviour
{
    public const string RunTrigger = "RunTrigger";
    public const string ClumbTrigger = "ClumbTrigger";

    public required Zombie Zombie { get; init; }

    public Zombie getZombie() => Zombie;

    protected override void OnEntered(Collider other)
    {
        if (other.Node.Tag is RunTrigger or ClumbTrigger)
            Zombie.SetClimb(other.Node.Tag == ClumbTrigger);
    }
}
