/*
 * Handles how the wheel pickup appears and what it pays. ShowSpin starts a routine that shows the
 * spin with its spawn effect and changes to the idle effect after 1.5 seconds. A hit reaches
 * OnTaken through the base class, which stops that routine, hides the spin and grants it unless
 * this level is the last one recorded as paid.
 */
namespace LastLift.Rewards;

/// <summary>
/// A pickup that adds a free spin of the lobby's wheel at once, and once for a level however it ends.
/// </summary>
public sealed class SpinToLocation : SpinPickup
{
    private const float AppearSeconds = 1.5f;

    private Routine? _appearing;

    public required Node SpinObj { get; init; }
    public required Node SpawnParticle { get; init; }
    public required Node IdleParticle { get; init; }
    public required Node ConsumerParticle { get; init; }

    protected override CollectedItemType Kind => CollectedItemType.FortuneWheel;

    public void ShowSpin()
    {
        // Once taken, the pickup must not be made visible again.
        if (!Getted)
            _appearing = Run(Appear());
    }

    protected override void OnTaken()
    {
        // Without this, a hit during the 1.5 seconds would let the routine turn on the idle effect
        // after the spin was hidden.
        _appearing?.Stop();
        SpinObj.Active = SpawnParticle.Active = IdleParticle.Active = false;
        ConsumerParticle.Active = true;

        var level = LevelSystem.Instance.CurentLvl;
        // After a grant on level 4, a retry of level 4 still plays the effect but adds no spin.
        if (level == SaveLoadSystem.LastLevelAddFreeSpin())
            return;

        SaveLoadSystem.SaveLastLevelSavedFreeSpin(level);
        SaveLoadSystem.AddFreeSpin(1);
    }

    protected override void OnDisabled() => _appearing?.Stop();

    private IEnumerator<Wait> Appear()
    {
        SpinObj.Active = SpawnParticle.Active = true;
        yield return Wait.Seconds(AppearSeconds);
        SpawnParticle.Active = false;
        IdleParticle.Active = true;
    }
}
