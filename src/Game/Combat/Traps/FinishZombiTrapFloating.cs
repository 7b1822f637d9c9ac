namespace LastLift.Combat;

/// <summary>Sends each zombie that enters it leaping at a point, and out of play.</summary>
public sealed class FinishZombiTrapFloating : Behaviour
{
    public required Node Target { get; init; }

    protected override void OnEntered(Collider other) =>
        other.Get<HelperZombiTarget>()?.getZombie().PlayGameOverAnimation(Target.Position);
}
