namespace LastLift.Core;

/// <summary>Keeps the label on its node at the wallet's gems.</summary>
public sealed class GemsText : MoneyText
{
    protected override void SubscribeOnEvent() => MyPlayerSettings.GemsCountChange += OnResourceCountChange;

    protected override void CheckResource() => OnResourceCountChange(MyPlayerSettings.Gems);

    protected override void UnSubcribeFromEvent() => MyPlayerSettings.GemsCountChange -= OnResourceCountChange;
}
