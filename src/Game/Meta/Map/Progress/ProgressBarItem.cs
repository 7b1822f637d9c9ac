/*
 * Turns the offer table into a lookup by level once, on creation, and answers the progress bar's
 * cells from it, with null for a level that has no offer.
 */
namespace LastLift.Meta;

/// <summary>Knows which store item is offered before which level.</summary>
public sealed class ProgressBarItem : Component
{
    private Dictionary<int, ShopContentTypeInformation> _showingWeaponsDictionary = [];

    public required LvlToShowWeaponPopupScriptable ShowingWeapon { get; init; }

    public ShopContentCellData? TryGetShowingWeapon(int level) =>
        _showingWeaponsDictionary.TryGetValue(level, out var item) ? ShopInformation.Required.GetCell(item) : null;

    /// <summary>
    /// ToDictionary throws on a repeated key, so this table may hold one offer per level at most.
    /// </summary>
    protected override void OnCreated() =>
        _showingWeaponsDictionary =
            ShowingWeapon.LevelsToShowPopup.ToDictionary(offer => offer.LevelToShow, offer => offer.Type);
}
