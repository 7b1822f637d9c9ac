namespace LastLift.Meta;

/// <summary>Swaps the wallet's buttons for the store's own, a frame after the store opens.</summary>
public sealed class ShopButtonShower : Behaviour
{
    public required ResourceButtonsHider Hider { get; init; }

    public void OnOpenPanel() => Run(ShowLater());

    protected override void OnEnabled() => OnOpenPanel();

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Frame;
        Hider.ShowInShopButtons();
    }
}
