namespace LastLift.Meta;

/// <summary>What one of the store's tabs shows.</summary>
public sealed class ShopPanel : Component
{
    public required TabButtonType Type { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
