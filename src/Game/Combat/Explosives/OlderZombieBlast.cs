namespace LastLift.Combat;

/// <summary>
/// The simple blast of a grenade or an older barrel: it kills the older zombies and touches nothing else.
/// </summary>
internal static class OlderZombieBlast
{
    public static void KillWithin(Vector3 centre, float radius)
    {
        SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Medium);
        foreach (var collider in Physics.FindWithin(centre, radius, LayerSet.All))
            collider.Get<ZombieBase>()?.Die(true);
    }
}
