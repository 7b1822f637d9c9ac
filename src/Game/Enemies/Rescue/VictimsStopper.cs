/*
 * Stops each survivor who enters and remembers them, then sets them all moving again when the
 * CutsceneStarter raises StartCutscene. From then on the zone stops nobody.
 */
namespace LastLift.Enemies;

/// <summary>Holds the survivors short of the helicopter until the closing cutscene starts.</summary>
public sealed class VictimsStopper : Behaviour
{
    private readonly List<VictimCopy> _victims = [];
    private bool _canStopVictims = true;

    public required CutsceneStarter Starter { get; init; }

    protected override void OnCreated() => Starter.StartCutscene += OnCutsceneStarted;

    protected override void OnDestroyed() => Starter.StartCutscene -= OnCutsceneStarted;

    protected override void OnEntered(Collider other)
    {
        if (!_canStopVictims || other.Get<VictimCopy>() is not { } victim)
            return;

        _victims.Add(victim);
        victim.StopMoving();
    }

    private void OnCutsceneStarted()
    {
        // Cleared before the release, so that a survivor who enters from now on passes through
        // instead of waiting for an event already spent.
        _canStopVictims = false;
        foreach (var victim in _victims)
            victim.ContinueMoving();
    }
}
