/*
 * Runs Event once, on whichever comes first: 0.2 seconds after the spawner reports
 * WholeMoneyCounted, or DelayInSeconds after listening begins, which by default is 5 seconds from
 * the start (1.5 + 3.5). Reports during the first 1.5 seconds go unheard. Both paths meet in
 * RunEvent.
 */
namespace LastLift.Core;

/// <summary>Raises its event once: soon after news of a money flight, or after a while without any.</summary>
public sealed class EventOnWholeMoneyCounted : Behaviour
{
    private const float DeafSeconds = 1.5f;
    private const float AfterNewsSeconds = 0.2f;

    private bool _invoked;
    private Routine? _runEvent;

    public required MeshUIParticleSpawner ParticleSpawner { get; init; }
    public Action? Event { get; set; }
    public float DelayInSeconds { get; init; } = 3.5f;

    protected override void OnStarted() => _runEvent = Run(Listen());

    protected override void OnDestroyed() => ParticleSpawner.WholeMoneyCounted -= OnWholeMoneyCounted;

    private IEnumerator<Wait> Listen()
    {
        yield return Wait.Seconds(DeafSeconds);
        ParticleSpawner.WholeMoneyCounted += OnWholeMoneyCounted;
        yield return Wait.Seconds(DelayInSeconds);
        RunEvent();
    }

    private void OnWholeMoneyCounted(bool _) => CallLater(RunEvent, AfterNewsSeconds);

    private void RunEvent()
    {
        // Several reports each schedule a run of their own, so the flag lets only the first
        // through.
        if (_invoked)
            return;

        _invoked = true;
        _runEvent?.Stop();
        Event?.Invoke();
    }
}
