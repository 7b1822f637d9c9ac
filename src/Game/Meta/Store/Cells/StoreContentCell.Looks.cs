/*
 * Fills the cell's labels, pictures, lock and buy buttons from the item's catalogue entry and its
 * saved state. Init in the other part of the class calls SetData, which works out whether the item
 * is open, stores Price and then hands over to the lock, picture and button steps. It raises
 * OnDataInitialized last, so the backgrounds hear of an entry whose price and looks are already
 * set. CheckRemainingTime stands apart from this and runs with every Refresh.
 */
using System.Globalization;

namespace LastLift.Meta;

// What the cell shows of its item's catalogue entry.
public sealed partial class StoreContentCell
{
    public required Label TmpContentName { get; init; }
    public required Image ContentImage { get; init; }
    public required Image SecondContentImage { get; init; }
    public required Component SpriteRotateAnimation { get; init; }

    /// <summary>Set for a cell that shows its item live in place of the picture.</summary>
    public PreviewPlayer? VideoPlayer { get; init; }

    public required Node LockPanel { get; init; }
    public required Node OpenPanel { get; init; }
    public required Node Locker { get; init; }
    public required Label LevelToOpen { get; init; }
    public string LevelToOpenFormat { get; init; } = "{0} Level";

    public required Label TmpRemainingTimeText { get; init; }
    public string RemainingTimeTemplateEng { get; init; } = "{0} MIN";
    public string RemainingTimeTemplateRus { get; init; } = "{0} МИНУТ";

    /// <summary>
    /// The label is hidden at zero minutes or less, but its text is still written.
    /// </summary>
    private void CheckRemainingTime()
    {
        var minutes = ItemsForTimeUpdater.Required.GetRemainingTimeInMinutes(Type);
        var template = LocalizationHelper.Pick(RemainingTimeTemplateEng, RemainingTimeTemplateRus);
        TmpRemainingTimeText.Node.Active = minutes > 0;
        TmpRemainingTimeText.Text = string.Format(CultureInfo.InvariantCulture, template, minutes);
    }

    private void SetData(ShopContentTypeInformation item)
    {
        var entry = ShopInformation.Required.GetCell(item);
        var purchased = SaveLoadSystem.LoadStoreContentCellPurchased(item);
        // Any one of the three reasons opens the item. CurentLvl is one lower than the level it is
        // compared as: with OpenOnLevel 5 the item opens at CurentLvl 4, and until then the lock
        // label says 4.
        var open =
            purchased || LevelSystem.Instance.CurentLvl + 1 >= entry.OpenOnLevel || SaveLoadSystem.LoadItemOpened(item);
        OpenPanel.Active = true;
        LockPanel.Active = !open;
        if (!open)
            ShowLock(entry);

        Price = entry.Price;
        TmpContentName.Text = entry.ShopName.ToUpperInvariant();
        SetSprites(entry);
        if (entry.VideoClip is { } clip)
            VideoPlayer?.Play(clip);
        SetPurchaseButton(entry);
        OnDataInitialized?.Invoke(entry, purchased);
    }

    private void ShowLock(ShopContentCellData entry)
    {
        // Exactly one of the two shows: the level label for an item that opens by level, the plain
        // locker for the others.
        Locker.Active = !entry.OpenForLevel;
        LevelToOpen.Node.Active = entry.OpenForLevel;
        // The label names the level that has to be won.
        LevelToOpen.Text = string.Format(CultureInfo.InvariantCulture, LevelToOpenFormat, entry.OpenOnLevel - 1);
    }

    private void SetSprites(ShopContentCellData entry)
    {
        // A cell with a VideoPlayer shows no picture, even when the entry has one.
        var pictured = VideoPlayer is null && entry.Sprite is not null;
        Show(ContentImage, pictured ? entry.Sprite : null, entry.NeedSetNativeSize);
        Show(SecondContentImage, pictured ? entry.AdditionalSprite : null, atNativeSize: true);
        // This can only switch the rotation on; a later entry that needs none leaves it running.
        SpriteRotateAnimation.Enabled |= pictured && entry.NeedRotateSprite;
    }

    private static void Show(Image image, Picture? sprite, bool atNativeSize)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        if (sprite is null || !atNativeSize)
            return;

        var scale = ShopInformation.Required.CrosshairImageScale;
        image.FitToPicture();
        image.Node.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// The money button is the fallback, shown only when neither advertisements nor an in-app
    /// purchase apply. A saved ads-only mark overrules the entry and hides both other buttons,
    /// while an entry with both BuyForAds and InApp shows those two together.
    /// </summary>
    private void SetPurchaseButton(ShopContentCellData entry)
    {
        var onlyForAds = SaveLoadSystem.LoadItemForAds(entry.ShopContent);
        PurchaseForAds.Node.Active = onlyForAds || entry.BuyForAds;
        PurchaseForMoney.Node.Active = !onlyForAds && !entry.BuyForAds && !entry.InApp;
        InAppPurchaseNew?.Node.Active = !onlyForAds && entry.InApp;
    }
}
