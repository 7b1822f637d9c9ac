/*
 * Acts on the outcome of a MoneyButtonEvent: success redraws the wheel's rewards, while failure
 * leaves the wheel alone and only gives feedback by a trigger and a sound.
 */
namespace LastLift.Rewards;

/// <summary>Draws new amounts for a wheel's money and rockets, for a price.</summary>
public sealed class RefreshButton : Component
{
    public required MoneyButtonEvent Button { get; init; }
    public required PickerWheel Wheel { get; init; }
    public required Animator Animator { get; init; }
    public required Speaker Source { get; init; }
    public required Speaker HaveNotMoney { get; init; }
    public string SuccessTrigger { get; init; } = "Success";
    public string FailureTrigger { get; init; } = "Failure";

    protected override void OnCreated()
    {
        Button.Success += OnSuccess;
        Button.Failure += OnFailure;
    }

    protected override void OnDestroyed()
    {
        Button.Success -= OnSuccess;
        Button.Failure -= OnFailure;
    }

    private void OnSuccess()
    {
        // Each money or rocket piece gets a random tier of its own kind and then one of that
        // tier's amounts; item pieces stay as they are.
        Wheel.SetRandomRewards();
        Source.Play();
        Animator.Fire(SuccessTrigger);
    }

    private void OnFailure()
    {
        Animator.Fire(FailureTrigger);
        HaveNotMoney.Play();
    }
}
