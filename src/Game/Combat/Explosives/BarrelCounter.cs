namespace LastLift.Combat;

/// <summary>Counts its barrel among those that the level holds.</summary>
public sealed class BarrelCounter : Behaviour
{
    protected override void OnStarted() => GameManager.Instance?.AddBarrel();
}
