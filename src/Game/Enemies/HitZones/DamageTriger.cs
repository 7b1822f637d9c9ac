namespace LastLift.Enemies;

/// <summary>A zombie's body zone, which takes explosions as well as shots.</summary>
public sealed class DamageTriger : HitZone, IExploding
{
    public event Action<float, EnumDamageType>? Explod;

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => Explod?.Invoke(damag, damageType);
}
