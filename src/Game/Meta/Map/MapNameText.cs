/*
 * Writes the map's name in the current language when MapsInitializer raises MapDataInitialized,
 * which it does after filling the cards, with the map the carousel starts on.
 */
namespace LastLift.Meta;

/// <summary>Names the map that the player has reached.</summary>
public sealed class MapNameText : Component
{
    public required MapsInitializer MapsInitializer { get; init; }
    public required Label TmpText { get; init; }

    protected override void OnCreated() => MapsInitializer.MapDataInitialized += Show;

    protected override void OnDestroyed() => MapsInitializer.MapDataInitialized -= Show;

    private void Show(MapData map) => TmpText.Text = map.Names[LocalizationHelper.CurrentLanguage];
}
