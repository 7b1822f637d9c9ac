namespace LastLift.Services;

/// <summary>Hands on the multiplier bar's amount at the first click of the button on its node.</summary>
public sealed class MoneyMultiplierAdsButton : Component
{
    private bool _isClicked;

    public required MoneyMultiplierText Text { get; init; }
    public Action<int>? OnClick { get; set; }

    protected override void OnCreated() => Node.Require<Button>().Clicked += HandOn;

    private void HandOn()
    {
        if (_isClicked)
            return;

        OnClick?.Invoke(Text.CurrentMoney);
        _isClicked = true;
    }
}
