namespace LastLift.Rewards;

/// <summary>Offers the x10 mode only while the player can pay for a spin.</summary>
public sealed class X10ButtonDisabled : Component
{
    public required SlotsLogicList Combinations { get; init; }
    public required Node X10Panel { get; init; }

    public void CheckInteractable(int count) => X10Panel.Active = Combinations.IsAffordable();

    protected override void OnEnabled()
    {
        MyPlayerSettings.MoneyCountChange += CheckInteractable;
        CheckInteractable(MyPlayerSettings.Money);
    }

    protected override void OnDisabled() => MyPlayerSettings.MoneyCountChange -= CheckInteractable;
}
