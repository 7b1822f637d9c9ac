/*
 * Turns the two outcomes of a MoneyButtonEvent into feedback: a failure fires an animation and a
 * sound, a success only a sound. Handlers are attached on creation and detached on destruction, so
 * the event holds none of them afterwards.
 */
namespace LastLift.Presentation;

/// <summary>Shows and sounds whether a price button's payment went through.</summary>
public sealed class AnimationReactionOnMoneyButtonEvent : Component
{
    private static readonly int React = Animator.IdOf("React");

    public required MoneyButtonEvent ButtonEvent { get; init; }
    public required Animator FailureAnimator { get; init; }
    public Speaker? FailureSource { get; init; }
    public Speaker? SuccessSource { get; init; }

    protected override void OnCreated()
    {
        ButtonEvent.Failure += OnFailure;
        ButtonEvent.Success += OnSuccess;
    }

    protected override void OnDestroyed()
    {
        ButtonEvent.Failure -= OnFailure;
        ButtonEvent.Success -= OnSuccess;
    }

    private void OnFailure()
    {
        FailureAnimator.Fire(React);
        // Both speakers are optional; without this one a failure is still animated.
        FailureSource?.Play();
    }

    private void OnSuccess() => SuccessSource?.Play();
}
