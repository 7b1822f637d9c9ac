/*
 * Listens to GameEnded from creation to destruction, so that the manager does not keep calling a
 * destroyed component; without a manager neither step does anything.
 */
namespace LastLift.Combat;

/// <summary>Stops the helicopter's animator when the level ends.</summary>
public sealed class HelicopterAnimatorDisabler : Component
{
    public required Animator Animator { get; init; }

    public void OnGameEnded() => Animator.Enabled = false;

    protected override void OnCreated() => GameManager.Instance?.GameEnded += OnGameEnded;

    protected override void OnDestroyed() => GameManager.Instance?.GameEnded -= OnGameEnded;
}
