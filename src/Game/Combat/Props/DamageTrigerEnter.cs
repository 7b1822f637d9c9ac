namespace LastLift.Combat;

/// <summary>Lets a moving prop bowl over and crush whatever its trigger meets.</summary>
public sealed class DamageTrigerEnter : Behaviour
{
    private const float HarmlessSpeed = 1;

    public float Damage { get; init; } = 100;
    public float UpModificator { get; init; } = 15;
    public float VelocityMultiplicator { get; init; } = 4;

    /// <summary>A prop that has all but stopped does no harm.</summary>
    public bool CheckMagnitude { get; init; } = true;

    /// <summary>Without one, the body on the prop's own node.</summary>
    public Body? Rb { get; init; }

    protected override void OnEntered(Collider other)
    {
        if (Get<DestroyObject>() is { startDamageble: false })
            return;

        var rb = Rb ?? Get<Body>();
        if (CheckMagnitude && rb?.Velocity.Length() <= HarmlessSpeed)
            return;

        var velocity = (Get<Body>() ?? rb)?.Velocity ?? Vector3.Zero;
        var push = (velocity + Vector3.Up * UpModificator) * VelocityMultiplicator;
        other.Get<IPressVelocityDamagable>()?.PressVelocityDamagable(push, EnumDamageType.Press);
        other.Get<IDamagable>()?.Damage(Damage, EnumDamageType.Press, 0, other.Node.Position);
    }
}
