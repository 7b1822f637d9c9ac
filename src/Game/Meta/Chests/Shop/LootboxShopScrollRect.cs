namespace LastLift.Meta;

/// <summary>Scrolls the chest shop to the end at which it was asked to open.</summary>
public sealed class LootboxShopScrollRect : Component
{
    private float _side = 1;

    public required ScrollView ScrollRect { get; init; }
    public required LootboxShopPanel Panel { get; init; }

    public void Scroll(VerticalSide verticalSide) => _side = (int)verticalSide;

    public void ChooseSide() => ScrollRect.VerticalPosition = _side;

    public void GoToDown() => ScrollRect.VerticalPosition = 0;

    protected override void OnCreated() => Panel.OnOpenPanel += Scroll;
}
