/*
 * Makes two sheets of the UI's pictures and one popup filled with widgets. PicturesOf finds the
 * pictures by reflection, so a new public static Picture field in Art or Icons appears without a
 * change here. Sampler sets out its widgets by hand, so a new kind of widget needs a line there.
 * The amounts and texts in the popup are samples written into the code, not read from a saved
 * game.
 */
using System.Reflection;

namespace LastLift.Playtest;

/// <summary>The UI's pictures and one of each widget, for judging the theme.</summary>
internal sealed class WidgetShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        var leagues = Enum.GetValues<LootboxKeyColor>();
        // Piles, keys and chests come from collections and methods, which PicturesOf doesn't find,
        // so they are gathered here and added to the sheet without names.
        Picture[] sets = [.. Art.CoinPiles, .. Art.GemPiles, .. leagues.Select(Art.Key), .. leagues.Select(Art.Chest)];
        photographer.Pictures("art", PicturesOf(typeof(Art)).Concat(sets.Select(picture => ("", picture))));
        photographer.Pictures("icons", PicturesOf(typeof(Icons)));
        photographer.Scene("popup", Sampler, Vector3.Zero, Vector3.Forward, seconds: 0.7f);
    }

    /// <summary>
    /// Takes only fields whose type is exactly Picture, which is what makes the cast hold; arrays
    /// and properties are passed over. The fields are static, so they are read with no instance.
    /// Reflection promises no order, so the sheet's order shouldn't be relied on.
    /// </summary>
    private static IEnumerable<(string, Picture)> PicturesOf(Type holder) =>
        holder.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Picture))
            .Select(field => (field.Name, (Picture)field.GetValue(null)!));

    private static Node Sampler()
    {
        var ui = UiLayer.Create("Sampler");
        var popup = new Popup(ui, "Popup", "DAILY REWARD", 1500);
        popup.Window.AddCloseButton();
        popup.Open();

        var column = popup.Body.AddColumn("Column", Place.Fill, spacing: 30);
        // Latin and Cyrillic in one line, to show both alphabets in the theme's small text.
        column.AddText("Come back every day for more. Заходи каждый день!", Place.Sized(800, 100), TextStyle.Note);
        var cards = column.AddWell("Well", Place.Sized(860, 380)).AddRow("Cards", Place.Fill);
        // One card for each league. Three cards of 255 take 765 of the well's 860; a fourth would
        // need 1020, so the sizes must change if leagues are added.
        foreach (var league in Enum.GetValues<LootboxKeyColor>())
        {
            var card = cards.AddCard("Card", Place.Sized(255, 320), Theme.Of(league));
            // The rays are 250 wide around the same centre as the chest of 200, so they show 25
            // beyond it on each side.
            card.AddRays(Place.Centre(0, 30, 250, 250));
            card.AddImage("Chest", Art.Chest(league), Place.Centre(0, 30, 200, 200));
            card.AddAmount(Art.Gem, "150", Place.Bottom(0, 55, 220, 60));
            card.AddBadge().Active = true;
        }

        column.AddText("VICTORY!", Place.Sized(800, 130), TextStyle.Hero);
        // The three items and two gaps come to 300 + 150 + 300 + 80 = 830, just inside the row's
        // 860.
        var counters = column.AddRow("Counters", Place.Sized(860, 80), spacing: 40);
        counters.AddCounter("Money", Art.Coin, Place.Sized(300, 76), "12500");
        counters.AddTag("-50%", Place.Sized(150, 56), Theme.Danger);
        counters.AddBar("Bar", Place.Sized(300, 52), Theme.Go).ShownShare = 0.6f;
        var buttons = column.AddRow("Buttons", Place.Sized(860, Theme.ButtonHeight));
        buttons.AddButton("Claim", "CLAIM", Place.Sized(400, Theme.ButtonHeight)).Rect.AddHand(80, -20);
        buttons.AddAdButton("Triple", "x3", Place.Sized(400, Theme.ButtonHeight));
        var small = column.AddRow("Small", Place.Sized(860, 110));
        small.AddPriceButton("Buy", Art.Coin, 1500, Place.Sized(280, 90));
        small.AddIconButton("Settings", Icons.Settings, Place.Sized(110, 110));
        // Turned off, to show how a button looks when it can't be used.
        small.AddButton("Locked", "GET", Place.Sized(200, 90), Theme.Special).Usable = false;
        column.AddTextButton("No", "No thanks", Place.Sized(400, 70));
        return ui;
    }
}
