/*
 * Writes the shop name of the gun on show into a label, upper-cased by culture-neutral rules.
 */
namespace LastLift.Meta;

/// <summary>Names the gun.</summary>
public sealed class WeaponNameInitializingItem : Component, IWeaponColorInitializingItem
{
    public required Label Text { get; init; }

    public void Initialize(ShopContentCellData entry) => Text.Text = entry.ShopName.ToUpperInvariant();
}
