/*
 * Fills one popup layout for two uses, which GoToStorePanel tells apart. The offer popup is filled
 * through OpenPanel and also shows prices; the purchase popup listens to the store grids and
 * ignores OpenPanel. Both paths meet in OnCellPurchased, which looks the item up in
 * ShopInformation and shows it either as a picture or as a spawned model. As the same images and
 * spawner serve one item after another, each display undoes what the previous one left.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>Presents one item in a popup: an item on offer, or one just bought in the store.</summary>
public class PurchaseItemPopupPanel : Component
{
    /// <summary>The grids whose purchases a purchase popup presents.</summary>
    public StoreContentCells[] Cells { get; init; } = [];

    /// <summary>True for the offer popup.</summary>
    public bool GoToStorePanel { get; init; }

    public required Animator Animator { get; init; }
    public required Label ItemName { get; init; }

    /// <summary>Shows what the model spawner holds.</summary>
    public required Image RawImage { get; init; }

    public required ShopModelSpawner ModelSpawner { get; init; }
    public required Node CrosshairPanel { get; init; }
    public required ImageSizeMemory ContentImage { get; init; }
    public required Image SecondContentImage { get; init; }
    public required Component SpriteRotater { get; init; }

    /// <summary>Every item is shown as a picture, not only crosshairs.</summary>
    public bool SpriteRealization { get; init; }

    /// <summary>
    /// The price labels are optional: ShowPrices skips one that is null.
    /// </summary>
    public Label? OldPrice { get; init; }
    public Label? CurrentPrice { get; init; }

    /// <summary>Lies on a tag of its own, which is shown only for a discounted item.</summary>
    public Label? Discount { get; init; }
    public Action? OnPurchasedEvent { get; set; }
    public Action? OnHeaderSetEvent { get; set; }

    public void OpenPanel(ShopContentTypeInformation item)
    {
        if (GoToStorePanel)
            OnCellPurchased(item, needToOpen: true);
    }

    /// <summary>
    /// With needToOpen false the contents are replaced without firing the opening animation.
    /// </summary>
    public void OnCellPurchased(ShopContentTypeInformation item, bool needToOpen)
    {
        if (needToOpen)
            Animator.Fire("Open");
        // Raised for offers as well as purchases, and before the new item's name and picture are
        // set.
        OnPurchasedEvent?.Invoke();

        var entry = ShopInformation.Required.GetCell(item);
        ItemName.Text = entry.ShopName.ToUpperInvariant();
        var asPicture = SpriteRealization || item.Type == StoreContentType.Crosshair;
        RawImage.Enabled = !asPicture;
        // An item without a picture hides the whole panel rather than leaving an empty frame.
        CrosshairPanel.Active = asPicture && entry.Sprite is not null;
        if (asPicture)
        {
            ShowPicture(entry);
            // The spawner may still hold the model of an item shown earlier.
            ModelSpawner.DeleteLastModel();
        }
        else
        {
            ModelSpawner.Spawn(item);
        }

        if (GoToStorePanel)
            ShowPrices(entry);
    }

    public void OnHeaderSet() => OnHeaderSetEvent?.Invoke();

    protected override void OnCreated()
    {
        if (GoToStorePanel)
            return;

        foreach (var grid in Cells)
            grid.CellPurchased += item => OnCellPurchased(item, needToOpen: true);
    }

    private void ShowPicture(ShopContentCellData entry)
    {
        ContentImage.Image.Sprite = entry.Sprite;
        if (entry.NeedSetNativeSize)
        {
            // SetCrosshairsValues changes the scale alone, so the size has to come from the
            // picture. The other branch resets both size and scale, which clears what a crosshair
            // left behind.
            ContentImage.Image.FitToPicture();
            ContentImage.SetCrosshairsValues();
        }
        else
        {
            ContentImage.SetStartValues();
        }

        SpriteRotater.Enabled = entry.NeedRotateSprite;
        // Switching the rotater off does not turn the image back, so its angle is reset here.
        if (!entry.NeedRotateSprite)
            SpriteRotater.Node.LocalRotation = Quaternion.Identity;

        SecondContentImage.Sprite = entry.AdditionalSprite;
        SecondContentImage.Enabled = entry.AdditionalSprite is not null;
        SecondContentImage.FitToPicture();
    }

    private void ShowPrices(ShopContentCellData entry)
    {
        CurrentPrice?.Text = entry.Price.ToString(CultureInfo.InvariantCulture);
        OldPrice?.Text = entry.OldPrice.ToString(CultureInfo.InvariantCulture);
        Discount?.Text = string.Create(CultureInfo.InvariantCulture, $"{entry.DiscountPercent}%");
        // At 0 percent the old price and the discount's tag are hidden; at 25 both show, the tag
        // reading 25%.
        OldPrice?.Node.Active = entry.DiscountPercent > 0;
        Discount?.Node.Parent?.Active = entry.DiscountPercent > 0;
    }
}
