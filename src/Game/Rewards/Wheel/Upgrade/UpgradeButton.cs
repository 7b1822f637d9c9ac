namespace LastLift.Rewards;

/// <summary>Multiplies a wheel's amounts for one spin, and hides itself until that spin is over.</summary>
public sealed class UpgradeButton : UiComponent
{
    private Vector2 _startPosition;
    private bool _upgraded;

    public event Action? Upgrade;
    public event Action? Downgrade;

    public required PickerWheel Wheel { get; init; }
    public required UpgradeAnimation UpgradeAnimation { get; init; }
    public required Animator UpgradeAnimator { get; init; }

    /// <summary>All that is seen of the button.</summary>
    public required UiGroup Look { get; init; }

    public int UpgradeMultipliyer { get; init; } = 10;

    protected override void OnCreated()
    {
        _startPosition = Rect.Offset;
        UpgradeAnimation.AnimationStarted += Lock;
        UpgradeAnimation.AnimationEnded += Multiply;
        Wheel.OnSpinEndWithDelay += Divide;
    }

    protected override void OnDestroyed()
    {
        UpgradeAnimation.AnimationStarted -= Lock;
        UpgradeAnimation.AnimationEnded -= Multiply;
        Wheel.OnSpinEndWithDelay -= Divide;
    }

    // Already while the animation plays, or a second advertisement would multiply twice.
    private void Lock() => Node.Require<Button>().Usable = false;

    private void Multiply()
    {
        Wheel.SetMultipliyer(UpgradeMultipliyer);
        Wheel.Upgraded = _upgraded = true;
        Upgrade?.Invoke();
        Look.Alpha = 0;
        GameAnalTool.UpgradeSpinLoot(Wheel.CurrentColor);
    }

    private void Divide()
    {
        if (!_upgraded)
            return;

        Wheel.SetMultipliyer(1f / UpgradeMultipliyer);
        Wheel.Upgraded = _upgraded = false;
        Node.Require<Button>().Usable = true;
        Look.Alpha = 1;
        Rect.Offset = _startPosition;
        UpgradeAnimator.Fire("Idle");
        Downgrade?.Invoke();
    }
}
