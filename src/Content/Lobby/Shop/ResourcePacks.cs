/*
 * Fills two sections of the shop with a grid of six cards each: one paid for with an advertisement
 * and five sold as offers. AddCard draws the common look, AddSingle and AddCounted add the button,
 * and AddAmount attaches a GemsCell with the count, for money as well as for gems. The components
 * that credit the player are given that cell, or for the smallest money pack the count itself.
 * Celebrate only plays a flight of tokens from the card.
 */
using UI.Particles;

namespace LastLift.Content;

/// <summary>
/// The shop's packs of gems and of money: one for a single advertisement, and five counted offers of each.
/// </summary>
public static class ResourcePacks
{
    /// <summary>
    /// Six cards in three columns make two rows: 2 * 380 + 18 = 778. ShopScreen sizes both sections
    /// by it, so a seventh card would need a third row here.
    /// </summary>
    public const float Height = 2 * CardHeight + Spacing;

    private const float CardHeight = 380;
    private const float Spacing = 18;
    /// <summary>
    /// The same ten tokens fly for a small pack and a large one. They carry no value, because the
    /// amount is credited elsewhere.
    /// </summary>
    private const int TokensForShow = 10;

    private static readonly Place ButtonRoom = Place.Bottom(0, 68, 286, 96);

    // The amounts are a part of the offers' names.
    private static readonly (InAppType Offer, int Count)[] GemPacks =
    [
        (InAppType.Gems15, 15), (InAppType.Gems55, 55), (InAppType.Gems150, 150),
        (InAppType.Gems350, 350), (InAppType.Gems1000, 1000),
    ];

    /// <summary>
    /// Keep this list from smallest to largest: the position picks the picture, its size and the
    /// rays, and AddMoney treats the first entry differently from the others.
    /// </summary>
    private static readonly (InAppType Offer, int Count)[] MoneyPacks =
    [
        (InAppType.Bucks40k, 40_000), (InAppType.Bucks125k, 125_000), (InAppType.Bucks300k, 300_000),
        (InAppType.Bucks700k, 700_000), (InAppType.Bucks1000k, 1_000_000),
    ];

    public static void AddGems(UiRect room, LobbyWallet wallet)
    {
        var grid = room.AddGrid("Packs", Place.Fill, columns: 3, Spacing);
        var (free, watch) = AddSingle(grid, "FreeGems", Art.Gem, LobbySetup.File.Value.GemsForAnAdvertisement);
        watch.Node.Add(new AddGemsFromAdsButton { ResourceCount = free });
        // Only the show is set here; the gems themselves are the business of AddGemsFromAdsButton,
        // which holds the same cell.
        watch.OnComplete = () => Celebrate(wallet.GemsFlight, free);

        var cells = new List<GemsCell>();
        foreach (var (index, (type, count)) in GemPacks.Index())
        {
            var (cell, offer) =
                AddCounted(grid, type, count, Art.GemPiles, index, Theme.Gems.Mix(Theme.Special, 0.75f));
            offer.Node.Add(new AddGemsFromIapButton { ResourceCountNew = cell });
            offer.onPurchaseComplete += _ => Celebrate(wallet.GemsFlight, cell);
            // Gem offers start with their price label switched off, and their cells are collected
            // for CellsIAPShower below. Money offers keep the label on and have no such component.
            cell.IapPrice.Enabled = false;
            cells.Add(cell);
        }

        grid.Add(new CellsIAPShower { Cells = [.. cells] });
    }

    public static void AddMoney(UiRect room, LobbyWallet wallet)
    {
        var grid = room.AddGrid("Packs", Place.Fill, columns: 3, Spacing);
        var (free, watch) = AddSingle(grid, "FreeMoney", Art.Coin, LobbySetup.File.Value.MoneyForAnAdvertisement);
        watch.Node.Add(new AddMoneyFromAdsButton { ResourceCount = free });
        watch.OnComplete = () => Celebrate(wallet.MoneyFlight, free);

        foreach (var (index, (type, count)) in MoneyPacks.Index())
        {
            var (cell, offer) = AddCounted(grid, type, count, Art.CoinPiles, index, Theme.Info);
            // The continue keeps this pack away from AddMoneyFromIapButton and the token flight
            // below, since IAPMoneySpawner already has the full count to hand out.
            if (index == 0)
            {
                // The smallest pack can be followed as it is counted in, coin by coin.
                offer.Node.Add(new IAPMoneySpawner
                {
                    MoneySpawner = wallet.MoneySpawner,
                    SpawnPoint = (UiRect)cell.Node,
                    MoneyCount = count,
                });
                continue;
            }

            offer.Node.Add(new AddMoneyFromIapButton { ResourceCountNew = cell });
            offer.onPurchaseComplete += _ => Celebrate(wallet.MoneyFlight, cell);
        }
    }

    private static void Celebrate(UIParticleSystem flight, GemsCell from) =>
        flight.Emit(TokensForShow, (UiRect)from.Node, value: 0);

    private static (GemsCell Cell, AdsButton Watch) AddSingle(UiRect grid, string name, Picture picture, int count)
    {
        var card = AddCard(grid, name, picture, 140, Theme.Go.Darker(0.1f));
        var button = card.AddAdButton("Watch", Texts.Get("store.free"), ButtonRoom);
        return (AddAmount(card, count, button.Label), button.Node.Add(new AdsButton()));
    }

    private static (GemsCell Cell, IAPButtonNew Offer) AddCounted(
        UiRect grid, InAppType type, int count, Picture[] piles, int rank, Color color)
    {
        // Ranks beyond the last picture reuse it, so piles must not be empty. With three pictures,
        // ranks 3 and 4 would both show piles[2]. The size still grows by 8 a rank, from 190 to
        // 222.
        var card = AddCard(grid, $"{type}", piles[Math.Min(rank, piles.Length - 1)], 190 + 8 * rank, color);
        // Rays set apart the packs that share the last picture. Child index 0 sends them behind
        // the glow and the picture, which AddCard has already added.
        if (rank >= piles.Length)
            card.AddRays(Place.Top(0, -120, 320, 320)).Node.ChildIndex = 0;

        var offer = card.AddOfferButton("Offer", type, ButtonRoom);
        return (AddAmount(card, count, offer.PriceText), offer);
    }

    private static UiRect AddCard(UiRect grid, string name, Picture picture, float size, Color color)
    {
        // Three cards of 326 with two gaps of 18 take 1014 of the 1020 that a section is wide.
        var card = grid.AddCard(name, Place.Sized(326, CardHeight), color);
        card.AddImage("Glow", Shines.Glow, Place.Top(0, -120, 300, 300), color.Lighter(0.7f));
        card.AddImage("Picture", picture, Place.Top(0, -114, size, size));
        return card;
    }

    private static GemsCell AddAmount(UiRect card, int count, Label price) => card.Add(new GemsCell
    {
        Count = count,
        Text = card.AddText("", Place.Bottom(0, 156, 296, 64), TextStyle.Heading, "Amount"),
        IapPrice = price,
    });
}
