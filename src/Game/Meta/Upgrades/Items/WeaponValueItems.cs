namespace LastLift.Meta;

/// <summary>Writes the stat's value as a whole number.</summary>
public sealed class WeaponValueTextInitializingItem : WeaponStatItem
{
    public required Label TmpText { get; init; }

    protected override void Show(StatProgress stat) => TmpText.Text = $"{MathF.Round(stat.Value)}";
}

/// <summary>Writes what one upgrade adds.</summary>
public sealed class WeaponAddingValueTextInitializingItem : WeaponStatItem
{
    public required Label TmpText { get; init; }

    // Three places, or a product such as 0.3 times 60 would show its rounding error.
    protected override void Show(StatProgress stat) => TmpText.Text = $"{stat.Gain:0.###}";
}

/// <summary>Fills the stat's bar.</summary>
public sealed class WeaponImageFillAmountInitializingItem : WeaponStatItem
{
    public required Image Image { get; init; }

    /// <summary>1 shows the value after the next upgrade.</summary>
    public int AddingValue { get; init; }

    protected override void Show(StatProgress stat) => Image.ShownShare = stat.FillAfter(AddingValue);
}
