namespace LastLift.Meta;

/// <summary>A pack in the shop: holds and shows how much it grants.</summary>
public sealed class GemsCell : Behaviour, IResourceCount
{
    public required int Count { get; init; }
    public required Label Text { get; init; }

    /// <summary>The label of what the pack costs.</summary>
    public required Label IapPrice { get; init; }

    public void SetIapPrice() => IapPrice.Enabled = true;

    protected override void OnStarted() => Text.Text = $"{Count}";
}
