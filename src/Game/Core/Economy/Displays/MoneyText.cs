/*
 * Copies a wallet amount into the label, listening for changes only while enabled. The three
 * virtual methods choose the resource, and GemsText overrides them to follow gems instead.
 */
namespace LastLift.Core;

/// <summary>Keeps the label on its node at the wallet's money.</summary>
public class MoneyText : Component
{
    public void OnResourceCountChange(int value) => Get<Label>()?.Text = $"{value}";

    protected virtual void SubscribeOnEvent() => MyPlayerSettings.MoneyCountChange += OnResourceCountChange;

    protected virtual void CheckResource() => OnResourceCountChange(MyPlayerSettings.Money);

    protected virtual void UnSubcribeFromEvent() => MyPlayerSettings.MoneyCountChange -= OnResourceCountChange;

    protected override void OnCreated() => CheckResource();

    protected override void OnEnabled()
    {
        // Changes made while this was disabled went unheard, so the amount is read afresh.
        CheckResource();
        SubscribeOnEvent();
    }

    protected override void OnDisabled() => UnSubcribeFromEvent();
}
