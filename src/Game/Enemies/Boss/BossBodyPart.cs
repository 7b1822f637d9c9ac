namespace LastLift.Enemies;

/// <summary>Relays what happens to one limb of the armoured boss.</summary>
public sealed class BossBodyPart : Behaviour
{
    /// <summary>A particle has struck the limb.</summary>
    public event Action? Hit;

    /// <summary>The limb has reached the finish.</summary>
    public event Action? touchCollider;

    public void HitCollider() => touchCollider?.Invoke();

    protected override void OnHitByParticle(Node source) => Hit?.Invoke();
}
