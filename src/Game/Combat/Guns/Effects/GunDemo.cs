/*
 * Alternates rest and burst on a running clock, and during a burst raises Fired at a steady rate
 * for the effects that listen through IShooter.
 */
namespace LastLift.Combat;

/// <summary>Fires bursts at nothing, for ever, to show a gun off in the store.</summary>
public sealed class GunDemo : Behaviour, IShooter
{
    private const float BurstSeconds = 1.4f;
    private const float RestSeconds = 0.7f;

    private float _clock;
    private float _sinceShot;

    public event Action<Shot>? Fired;

    public required float ShotsPerSecond { get; init; }
    public required Node Target { get; init; }

    /// <summary>
    /// A cycle lasts 2.1 seconds and opens with the rest: a clock of 2.5 leaves 0.4, still resting,
    /// and 3.0 leaves 0.9, firing.
    /// </summary>
    public bool isShoting => _clock % (RestSeconds + BurstSeconds) > RestSeconds;
    public Node? beamEnd => isShoting ? Target : null;

    protected override void OnFrame()
    {
        _clock += Time.Delta;
        _sinceShot += Time.Delta;
        if (!isShoting || _sinceShot * ShotsPerSecond < 1)
            return;

        _sinceShot = 0;
        Fired?.Invoke(new Shot(Target.Position));
    }
}
