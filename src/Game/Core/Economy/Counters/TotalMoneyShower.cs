namespace LastLift.Core;

/// <summary>Keeps the group on its node unseen until a counter has ended.</summary>
public sealed class TotalMoneyShower : Component
{
    public required SmoothlyCounter CounterToShowTotalMoney { get; init; }

    protected override void OnCreated()
    {
        Node.Require<UiGroup>().Alpha = 0;
        CounterToShowTotalMoney.EndCalculate += Show;
    }

    protected override void OnDestroyed() => CounterToShowTotalMoney.EndCalculate -= Show;

    private void Show() => Node.Require<UiGroup>().Alpha = 1;
}
