/*
 * Plays particles and speeds up the lobby's turntable for a while after any of the buttons reports
 * success.
 */
namespace LastLift.Meta;

/// <summary>Celebrates an upgrade with a burst of particles and a whirl of a turntable.</summary>
public sealed class AnimationReactOnUpgrade : Component
{
    private Routine? _rotationCoroutine;

    public required MoneyButtonEvent[] Buttons { get; init; }
    public required ParticleEmitter Particle { get; init; }
    public required LobbyRotater LobbyRotater { get; init; }
    public required CoroutineRunner CoroutineRunner { get; init; }
    public float RotationMultipliyer { get; init; } = 3;
    public float TimeToSpeedUpRotation { get; init; } = 2;

    protected override void OnCreated() => Array.ForEach(Buttons, button => button.Success += React);

    protected override void OnDestroyed() => Array.ForEach(Buttons, button => button.Success -= React);

    private void React()
    {
        Particle.Play();
        // A routine still running would end the new celebration early. With 2 seconds, upgrades at
        // 0 and 1.5 keep the whirl going until 3.5; without the stop the first routine would end
        // it at 2.
        _rotationCoroutine?.Stop();
        _rotationCoroutine = CoroutineRunner.Run(SpeedUp());
    }

    private IEnumerator<Wait> SpeedUp()
    {
        LobbyRotater.ChangeMultipliyer(RotationMultipliyer);
        yield return Wait.Seconds(TimeToSpeedUpRotation);
        // A multiplier of 1 brings back the plain speed.
        LobbyRotater.ChangeMultipliyer(1);
        Particle.Stop();
    }
}
