namespace LastLift.Rewards;

/// <summary>Base of the components that act when a spin has been paid for or has ended.</summary>
public class ReactOnWheelEvents : Component
{
    public required MoneyButtonEvent SpinButton { get; init; }
    public required PickerWheel Wheel { get; init; }

    protected virtual void SpinEnd(WheelPiece piece) { }

    protected virtual void OnSuccess() { }

    protected override void OnCreated()
    {
        Wheel.SpinEndAction += SpinEnd;
        SpinButton.Success += OnSuccess;
    }

    protected override void OnDestroyed()
    {
        Wheel.SpinEndAction -= SpinEnd;
        SpinButton.Success -= OnSuccess;
    }
}
