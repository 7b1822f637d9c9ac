namespace LastLift.Enemies;

/// <summary>The edge of the roof: survivors leap from it into the helicopter, and zombies leap after them and miss.</summary>
public sealed class JumpTrigger : Behaviour
{
    public required Node VictimTarget { get; init; }
    public required Node ZombiTarget { get; init; }

    protected override void OnEntered(Collider other)
    {
        if (other.Get<VictimCopy>() is { } victim)
        {
            victim.JumpTrigeret(VictimTarget.Position);
            victim.setParentHelicopter();
        }

        other.Get<HelperZombiTarget>()?.getZombie().PlayGameOverAnimation(ZombiTarget.Position);
    }
}
