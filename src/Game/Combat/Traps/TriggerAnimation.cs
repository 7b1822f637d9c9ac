namespace LastLift.Combat;

/// <summary>Sets an animator trigger on every survivor and zombie that enters it.</summary>
public sealed class TriggerAnimation : Behaviour
{
    public required string AnimationTriger { get; init; }

    protected override void OnEntered(Collider other)
    {
        other.Get<VictimCopy>()?.CachedAnimator.Fire(AnimationTriger);
        other.Get<HelperZombiTarget>()?.getZombie().Anim.Fire(AnimationTriger);
    }
}
