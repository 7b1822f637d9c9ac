namespace LastLift.Combat;

/// <summary>
/// A floor that is no longer there: it kills a survivor at once, and a zombie at the end of its fall.
/// </summary>
public sealed class FloatingBrokenGlass : Behaviour
{
    private const float FallSeconds = 2;
    private const float FallDamage = 10000;

    public async Job DiyZombie(Zombie zombie)
    {
        zombie.ShowFloatingTextFromFall();
        await Delay(FallSeconds);
        zombie.Damage(FallDamage, EnumDamageType.Fall, 0, Vector3.Zero);
    }

    protected override void OnEntered(Collider other)
    {
        other.Get<VictimCopy>()?.KillWithRagdoll();
        if (other.Get<HelperZombiTarget>()?.getZombie() is not { } zombie)
            return;

        zombie.PlayFloatingAnimation();
        _ = DiyZombie(zombie);
    }
}
