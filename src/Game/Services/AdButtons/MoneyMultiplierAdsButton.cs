namespace LastLift.Services;

/// <summary>Hands on the multiplier bar's amount at the first click of the button on its node.</summary>
public sealed class MoneyMultiplierAdsButton : ButtonListener
{
    private bool _isClicked;

    public required MoneyMultiplierText Text { get; init; }
    public Action<int>? OnClick { get; set; }

    protected override void OnClicked()
    {
        if (_isClicked)
            return;

        OnClick?.Invoke(Text.CurrentMoney);
        _isClicked = true;
    }
}
