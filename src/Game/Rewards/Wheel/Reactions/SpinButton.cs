/*
 * A successful payment presses the button and the wheel's OnSpinEndWithDelay releases it, which
 * keeps it unusable in between. A failed payment leaves it usable and only fires a trigger and
 * plays a sound. The payment, the animator and the image must all sit on this component's own
 * node.
 */
namespace LastLift.Rewards;

/// <summary>Keeps a wheel's spin button pressed from the payment until the win has been shown.</summary>
public sealed class SpinButton : Component
{
    public required PickerWheel Wheel { get; init; }
    public required Picture PressedSprite { get; init; }
    public required Picture UnpressedSprite { get; init; }
    public required Speaker HaveNotMoneySource { get; init; }
    public string FailureTriggerName { get; init; } = "Failure";

    private MoneyButtonEvent Payment => Node.Require<MoneyButtonEvent>();
    private Animator Animator => Node.Require<Animator>();

    protected override void OnCreated()
    {
        Payment.Success += OnSuccess;
        Payment.Failure += OnFailure;
        // Comes DelayBeforeUnscale real seconds after the wheel has stopped; SpinEndAction would
        // release the button while the win is still being shown.
        Wheel.OnSpinEndWithDelay += OnSpinEnd;
    }

    protected override void OnDestroyed()
    {
        Payment.Success -= OnSuccess;
        Payment.Failure -= OnFailure;
        Wheel.OnSpinEndWithDelay -= OnSpinEnd;
    }

    private void OnSuccess() => SetPressed(true);

    private void OnSpinEnd() => SetPressed(false);

    private void OnFailure()
    {
        Animator.Fire(FailureTriggerName);
        HaveNotMoneySource.Play();
    }

    private void SetPressed(bool pressed)
    {
        // The animator is switched along with the button, so it is off while PressedSprite shows.
        Payment.Button.Usable = Animator.Enabled = !pressed;
        Node.Require<Image>().Sprite = pressed ? PressedSprite : UnpressedSprite;
    }
}
