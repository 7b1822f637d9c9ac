namespace LastLift.Combat;

/// <summary>A flying fragment, which crushes whatever enters its trigger.</summary>
public sealed class DestructCollisionHandler : Behaviour
{
    private const float Damage = 100;

    protected override void OnEntered(Collider other) =>
        other.Get<IDamagable>()?.Damage(Damage, EnumDamageType.Press, 0, other.Node.Position);
}
