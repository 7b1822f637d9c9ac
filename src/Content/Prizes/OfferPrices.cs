/*
 * Lays out a row with a caption, the current price, the old price and a discount tag, and exposes
 * the last three as labels for the panel to fill in.
 */
namespace LastLift.Content;

/// <summary>The row that tells what an offered item costs in the store.</summary>
internal sealed class OfferPrices
{
    public OfferPrices(UiRect parent, Place place)
    {
        var row = parent.AddRow("Prices", place, spacing: 10);
        row.AddText(Texts.Get("prizes.inStore"), Place.Sized(260, 70), TextStyle.Note);
        // The text starts empty because the item is not known when the row is built.
        Current = row.AddAmount(Art.Coin, "", Place.Sized(260, 70), TextStyle.Heading.In(Theme.Money), "Price");
        Old = StoreCell.AddOldPrice(row, Place.Sized(130, 40));
        Discount = row.AddTag("", Place.Sized(120, 50), Theme.Danger, "Discount");
    }

    public Label Current { get; }
    public Label Old { get; }
    public Label Discount { get; }
}
