/*
 * Builds one panel that holds two ways of showing an item, and Show picks between them. Crosshairs
 * go to a sprite spawner, and the other types go to a LiveItem. The name and the colour of the
 * rays come from the item's catalogue entry in both cases.
 */
namespace LastLift.Content;

/// <summary>
/// Shows the item that was last clicked, in action: a gun fires, a helicopter turns, a crosshair pulses.
/// </summary>
public sealed class StorePreview
{
    private readonly Label _name;
    private readonly Image _rays;
    private readonly LiveItem _table;
    private readonly ShopSpriteSpawner _pictures;
    private ShopContentTypeInformation? _shown;

    public StorePreview(UiRect parent, Place place)
    {
        var root = parent.Child("Preview", place);
        _rays = root.AddRays(Place.Centre(0, 20, 1000, 1000));
        _table = new LiveItem(root, Place.Centre(0, 20, 900, root.Size.Y));

        var sight = root.Child("Sight", Place.Centre(0, 30, 0, 0)).Hidden();
        var pulse = sight.Child("Pulse", Place.Fill).Pulsing();
        _pictures = sight.Add(new ShopSpriteSpawner
        {
            MainSpriteRenderer = pulse.AddImage("Main", null, Place.Centre(-170, 0, 0, 0)),
            SecondSpriteRenderer = pulse.AddImage("OnTarget", null, Place.Centre(170, 0, 0, 0)),
        });
        _name = root.AddText("", Place.Bottom(0, 44, 900, 76), TextStyle.Title with { Size = 60 }, "Name");
    }

    public void Show(ShopContentTypeInformation item)
    {
        // One click can be reported by more than one event, and a repeat stops here so that the
        // running preview is not started again.
        if (item.Equals(_shown))
            return;

        _shown = item;
        var entry = StoreCatalogues.EntryOf(item);
        _name.Text = entry.ShopName.ToUpperInvariant();
        _rays.Color = Theme.Lit(StoreCell.ColorOf(entry.ItemRarity)).WithAlpha(0.55f);
        _pictures.Node.Active = item.Type == StoreContentType.Crosshair;
        if (_pictures.Node.Active)
        {
            // The table needs clearing by hand, while the crosshair sprites vanish on the way back
            // because their node is switched off above.
            _table.Clear();
            _pictures.Spawn(item);
        }
        else
        {
            _table.Show(entry);
        }
    }
}
