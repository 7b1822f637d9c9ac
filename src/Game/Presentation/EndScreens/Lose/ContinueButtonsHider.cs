/*
 * Chooses the way to continue from the saved fail count, leaving the nodes as they were while it
 * is zero.
 */
namespace LastLift.Presentation;

/// <summary>After the first continue, swaps the advertisement for the price in gems.</summary>
public sealed class ContinueButtonsHider : Behaviour
{
    public required Node AdsButton { get; init; }
    public required Node GemsButtonGameobject { get; init; }
    public required Node HaveNotGemsButton { get; init; }
    public required ContinueGemsButton GemsButton { get; init; }

    protected override void OnStarted()
    {
        var failCount = SaveLoadSystem.LoadFailCount();
        if (failCount <= 0)
            return;

        AdsButton.Active = false;
        // The price comes from the button itself: at StartPrice 5 and two fails, 10 gems show it
        // and 9 show HaveNotGemsButton.
        GemsButtonGameobject.Active = MyPlayerSettings.Gems >= GemsButton.GetPrice(failCount);
        HaveNotGemsButton.Active = !GemsButtonGameobject.Active;
    }
}
