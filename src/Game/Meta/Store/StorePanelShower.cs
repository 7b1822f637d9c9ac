namespace LastLift.Meta;

/// <summary>Switches the store on a frame after the start, when rentals that ran out have been taken back.</summary>
public sealed class StorePanelShower : Behaviour
{
    public required Node StorePanel { get; init; }

    protected override void OnStarted() => Run(ShowLater());

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Frame;
        StorePanel.Active = true;
    }
}
