/*
 * Each SpinEndAction starts its own wait, after which the sound plays.
 */
namespace LastLift.Rewards;

/// <summary>Plays a sound a moment after each spin, as the prize arrives.</summary>
public sealed class SpinEndAudioSource : Behaviour
{
    public required PickerWheel PickerWheel { get; init; }
    public required Speaker Source { get; init; }
    public float DelaySeconds { get; init; } = 1.4f;

    protected override void OnCreated() => PickerWheel.SpinEndAction += OnSpinEnd;

    protected override void OnDestroyed() => PickerWheel.SpinEndAction -= OnSpinEnd;

    private void OnSpinEnd(WheelPiece piece) => Run(PlayLater());

    private IEnumerator<Wait> PlayLater()
    {
        // In real seconds, because a wheel offered in a level spins while Time.Scale is 0, and a
        // wait in game time would not end.
        yield return Wait.RealSeconds(DelaySeconds);
        Source.Play();
    }
}
