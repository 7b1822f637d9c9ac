/*
 * Turns a click into Success or Failure. OnClick chooses between an advertisement, a free pass and
 * the wallet, which must hold at least the price. A subclass that pays in another currency has to
 * override GetResourceCount and OnSuccess together, so that the balance checked is the one
 * charged.
 */
namespace LastLift.Core;

/// <summary>Makes the button on its node charge a price, in money or in one rewarded advertisement.</summary>
public class MoneyButtonEvent : Component
{
    internal const string NegativePrice = "Price can not be less than zero";

    public int countADSSpin;

    private int _countToBuy = 500;
    private int _startCountToBuy;

    public event Action? Success;
    public event Action? Failure;

    public int CountToBuy { get => _countToBuy; init => _countToBuy = value; }
    public bool IsADSButton { get; init; }
    public Button Button => Node.Require<Button>();

    private bool CostsAnAdvertisement => IsADSButton && _countToBuy != 0;

    /// <summary>A price of 0 makes the button free, of the advertisement too.</summary>
    public void SetPrice(int price)
    {
        if (price < 0)
            Log.Error(NegativePrice);
        else
            _countToBuy = price;
    }

    public void SetStartPrice() => _countToBuy = _startCountToBuy;

    protected virtual int GetResourceCount() => MyPlayerSettings.Money;

    /// <summary>Takes the payment.</summary>
    protected virtual void OnSuccess()
    {
        if (CostsAnAdvertisement)
            countADSSpin++;
        else
            MyPlayerSettings.RemoveMoney(_countToBuy);
    }

    protected override void OnCreated()
    {
        // SetStartPrice returns to this value, so a price set before creation counts as the start
        // price.
        _startCountToBuy = _countToBuy;
        Button.Clicked += OnClick;
    }

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= OnClick;

    private void OnClick()
    {
        if (CostsAnAdvertisement)
        {
            AdsInitializer.Required.WatchRewardAdAndGetReward(_OnSuccess);
        }
        else if (IsADSButton)
        {
            // An advertisement button priced at 0 skips the wallet check, and the base OnSuccess
            // then removes 0 money.
            _OnSuccess(success: true);
        }
        else if (GetResourceCount() < _countToBuy)
        {
            Failure?.Invoke();
        }
        else
        {
            // The wallet is charged before Success is raised, so handlers see the new balance; in
            // _OnSuccess they run ahead of OnSuccess.
            OnSuccess();
            Success?.Invoke();
        }
    }

    private void _OnSuccess(bool success)
    {
        if (!success)
        {
            Failure?.Invoke();
            return;
        }

        Success?.Invoke();
        OnSuccess();
    }
}
