/*
 * Takes the price from the saved fail count, gives the same figure to the label and to
 * GemsButtonEvent, and passes that button's success on to OnSuccess.
 */
namespace LastLift.Presentation;

/// <summary>Prices the continue in gems, higher with each one taken.</summary>
public sealed class ContinueGemsButton : Behaviour
{
    public required GemsButtonEvent GemsButtonEvent { get; init; }
    public required Label GemsCount { get; init; }
    public int StartPrice { get; init; } = 5;
    public Action? OnSuccess { get; set; }

    /// <summary>
    /// At StartPrice 5, counts of 1, 2 and 3 cost 5, 10 and 15.
    /// </summary>
    public int GetPrice(int failCount) => failCount * StartPrice;

    protected override void OnCreated() => GemsButtonEvent.Success += Continue;

    protected override void OnStarted()
    {
        var price = GetPrice(SaveLoadSystem.LoadFailCount());
        GemsCount.Text = $"{price}";
        GemsButtonEvent.SetPrice(price);
    }

    protected override void OnDestroyed() => GemsButtonEvent.Success -= Continue;

    private void Continue() => OnSuccess?.Invoke();
}
