namespace LastLift.Meta;

/// <summary>Base of the parts that take the price of the stat's next upgrade.</summary>
public abstract class WeaponUpgradePriceInitializingItem : WeaponStatItem
{
    protected abstract void SetPrice(int price);

    protected sealed override void Show(StatProgress stat) => SetPrice(stat.Price);
}

/// <summary>Has the upgrade button charge the price.</summary>
public sealed class WeaponUpgradePriceMoneyButtonEventInitialiizngItem : WeaponUpgradePriceInitializingItem
{
    public required MoneyButtonEvent MoneyButtonEvent { get; init; }

    protected override void SetPrice(int price) => MoneyButtonEvent.SetPrice(price);
}

/// <summary>Writes the price.</summary>
public sealed class WeaponUpgradePriceTextInitialiizngItem : WeaponUpgradePriceInitializingItem
{
    public required Label TmpText { get; init; }

    protected override void SetPrice(int price) => TmpText.Text = $"{price}";
}
