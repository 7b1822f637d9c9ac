/*
 * Builds one shop card per call, around a LootboxShopCell that holds the colour and the cooldown
 * timer. The card's picture, price, contents and warning mark take the cell as their
 * ColorInitializer, so the cell must exist before they are added. A colour listed in
 * ChestTables.Free also gets a tag and a countdown that take turns in one corner. The finished
 * cell is returned, and the page that opens chests works from the same cells.
 */
namespace LastLift.Content;

/// <summary>The chest shop's cards, one for each colour.</summary>
public static class ChestCards
{
    public const float Height = 300;

    /// <summary>The id under which a colour's free chest keeps its cooldown.</summary>
    public static string CooldownOf(LootboxKeyColor color) => $"{color}Lootbox";

    /// <param name="clock">Keeps the cooldowns counting while the shop is hidden.</param>
    public static LootboxShopCell AddChestCard(
        this UiRect parent, LootboxKeyColor color, Place place, CoroutineRunner clock)
    {
        var card = parent.AddCard($"{color}Chest", place, Color.White);
        // Null for a colour without a free opening: the cell then has AdsCell false, zero openings
        // and zero hours, and AddCooldown is skipped.
        var free = ChestTables.Free.Value.GetValueOrDefault(color);
        var cell = card.Add(new LootboxShopCell
        {
            Color = color,
            AdsCell = free is not null,
            HowManyTimesCanShowAds = free?.Openings ?? 0,
            AdsTimer = card.Add(new AdsTimer { PrefsId = CooldownOf(color), ShowDelayInHours = free?.Hours ?? 0 }),
            Name = card.AddText("", Place.TopLeft(540, -58, 440, 70), TextStyle.Heading.Left, "Name"),
            Button = card.Add(new Button()),
            LootboxNamePrice = ChestTables.Shop.Value,
        });
        // Tints the card's own background, which is white until the cell announces its colour.
        card.Add(new SetLootboxColorOnInitialized
        {
            ColorInitializer = cell,
            HeaderColor = LeagueLooks.Colors,
            Image = card.Require<Image>(),
        });

        AddPicture(card, cell);
        AddPrice(card, cell);
        // The strip takes the width that the picture leaves, with its right edge 24 inside the
        // card. On a card 1020 wide it is 700 wide and centred 374 from the right, so it begins at
        // 296, just past the picture's edge at 290.
        card.AddContentsStrip(cell, Place.BottomRight(-(card.Size.X - 320) / 2 - 24, 108, card.Size.X - 320, 150));
        if (free is not null)
            AddCooldown(card, cell, clock);
        card.Add(new LootboxShopCellWarning { ColorInitializer = cell, Image = AddKeyMark(card, color) });
        return cell;
    }

    /// <summary>A plate that counts down to the next opening for an advertisement.</summary>
    internal static AdsRemainingTime AddCountdown(
        this UiRect parent, Place place, AdsTimer? timer, CoroutineRunner clock)
    {
        // The timer may be null here, for a countdown that is not tied to one chest when it is
        // built.
        var text = parent.AddTag("", place, Theme.Deep, "Countdown");
        return text.Holder.Add(new AdsRemainingTime
        {
            AdsTimer = timer,
            Text = text,
            TextTemplate = Texts.Get("chests.freeIn"),
            CoroutineRunner = clock,
        });
    }

    private static void AddPicture(UiRect card, LootboxShopCell cell)
    {
        var place = Place.Left(155, 8, 270, 270);
        card.AddImage("Glow", Shines.Glow, place, Color.White.WithAlpha(0.7f));
        // The sprite list needs a single entry, because a card keeps the colour it was built with.
        card.AddImage("Picture", null, place).Rect.Add(new LootboxShopImage
        {
            ColorInitializer = cell,
            Sprites = [new LootboxSpriteColor(cell.Color, Art.Chest(cell.Color))],
        });
    }

    private static void AddPrice(UiRect card, LootboxShopCell cell) =>
        card.AddCounter("Price", Art.Gem, Place.TopRight(-112, -58, 170, 64)).Rect
            .Add(new LootboxShopTextPrice { ColorInitializer = cell, Data = ChestTables.Shop.Value });

    private static void AddCooldown(UiRect card, LootboxShopCell cell, CoroutineRunner clock)
    {
        var free = card.AddTag(Texts.Get("chests.free"), Place.BottomLeft(155, 42, 170, 50), Theme.Go, "Free").Holder;
        var countdown = card.AddCountdown(Place.BottomLeft(155, 42, 276, 50), cell.AdsTimer, clock);
        // The free tag and the countdown share a corner, so the tag goes when the timer starts and
        // returns when it ends. StartTimer is assigned, which replaces an earlier handler, while
        // TimeEnded is added to.
        countdown.StartTimer = () => free.Active = false;
        countdown.TimeEnded += () => free.Active = true;
        card.Add(new LootboxCellAdsAdder { Cell = cell, AdsRemainingTime = countdown });
        card.Add(new CellTimerPanelHider { Cell = cell, RemainingTime = countdown });
    }

    private static UiRect AddKeyMark(UiRect card, LootboxKeyColor color)
    {
        // Returned hidden, for LootboxShopCellWarning to control. The key is a child of the bead,
        // so both appear and pulse together.
        var mark = card.AddImage("HasKey", Shines.Bead, Place.TopLeft(44, -44, 104, 104), Theme.Danger).Rect.Pulsing();
        mark.AddImage("Key", Art.Key(color), Place.Inset(14));
        return mark.Hidden();
    }
}
