/*
 * Evaluate decides whether the next spin is free, and sets isFreeSpin, the button's price and the
 * two panels from that one answer. It runs at the start and again once a win has been shown.
 */
namespace LastLift.Rewards;

/// <summary>Makes a wheel's spin free: in the lobby while free spins are held, in a level the first time.</summary>
public sealed class FreeSpinChecker : Behaviour
{
    /// <summary>
    /// Held only in memory, so a new instance starts with its free spin unused. It decides the
    /// price only when InGameWheel is set.
    /// </summary>
    private bool _freeSpinUsed;

    public required PickerWheel PickerWheel { get; init; }
    public required MoneyButtonEvent MoneyButton { get; init; }
    public required Node MoneyPanel { get; init; }
    public required Node FreePanel { get; init; }
    public bool InGameWheel { get; init; }

    public bool isFreeSpin { get; private set; } = true;

    protected override void OnCreated() => PickerWheel.OnSpinEndWithDelay += OnSpinEnd;

    protected override void OnStarted() => Evaluate();

    protected override void OnDestroyed() => PickerWheel.OnSpinEndWithDelay -= OnSpinEnd;

    private void OnSpinEnd()
    {
        // Must come before Evaluate, which reads the saved count anew to set the next price.
        if (!InGameWheel)
            SaveLoadSystem.RemoveFortuneWheelSpin();
        _freeSpinUsed = true;
        Evaluate();
    }

    private void Evaluate()
    {
        isFreeSpin = InGameWheel ? !_freeSpinUsed : SaveLoadSystem.LoadFortuneWheelFreeSpinCount() > 0;
        if (isFreeSpin)
            MoneyButton.SetPrice(0);
        else
            MoneyButton.SetStartPrice();

        FreePanel.Active = isFreeSpin;
        MoneyPanel.Active = !isFreeSpin;
    }
}
