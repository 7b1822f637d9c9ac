/*
 * Looks on start for the selected item among the store's crosshairs, gives its two sprites to the
 * two images, and passes the item on to ZombieDieMissionProgressAdder if there is one.
 */
namespace LastLift.Combat;

/// <summary>Dresses the crosshair with the one selected in the store.</summary>
public sealed class CursorSelector : Behaviour
{
    public required Image WhiteCursor { get; init; }

    /// <summary>Shown for a moment at each hit.</summary>
    public required Image GreenCursor { get; init; }

    public required ShopContentScriptable Cursors { get; init; }
    public float CursorScale { get; init; } = 0.7f;

    protected override void OnStarted()
    {
        var crosshairs = Cursors.Data.Where(cell => cell.ShopContent.Type == StoreContentType.Crosshair).ToList();
        // Falls back on the last default crosshair when none is selected; a list without a default
        // makes Last throw.
        var chosen = crosshairs.Find(cell => SaveLoadSystem.LoadStoreContentCellSelected(cell.ShopContent))
            ?? crosshairs.Last(cell => cell.IsDefault);

        WhiteCursor.Sprite = chosen.Sprite;
        WhiteCursor.FitToPicture();
        WhiteCursor.Node.LocalScale = new Vector3(CursorScale, CursorScale, 1);
        GreenCursor.Sprite = chosen.AdditionalSprite;
        GreenCursor.FitToPicture();
        ZombieDieMissionProgressAdder.Instance?.SetCrosshair(chosen.ShopContent);
    }
}
