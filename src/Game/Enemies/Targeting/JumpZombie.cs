namespace LastLift.Enemies;

/// <summary>Makes its zombie leap at the first victim within reach.</summary>
public sealed class JumpZombie : Component
{
    public required JumpZombieTrigger TargetSetter { get; init; }
    public required NewRoofZombie Zombie { get; init; }

    protected override void OnCreated() => TargetSetter.TargetChange += Zombie.StartJumpOnTarget;

    protected override void OnDestroyed() => TargetSetter.TargetChange -= Zombie.StartJumpOnTarget;
}
