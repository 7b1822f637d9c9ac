namespace LastLift.Meta;

/// <summary>Puts the chest panel away again, and the shop in its place, a frame after the panel has woken.</summary>
public sealed class LootboxShopContentHider : Behaviour
{
    public required Node Shop { get; init; }
    public required Node LootboxPanel { get; init; }

    protected override void OnStarted() => Run(PutAway());

    private IEnumerator<Wait> PutAway()
    {
        yield return Wait.Frame;
        LootboxPanel.Active = false;
        Shop.Active = true;
    }
}
