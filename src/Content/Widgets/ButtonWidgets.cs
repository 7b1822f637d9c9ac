using System.Globalization;

namespace LastLift.Content;

/// <summary>Chunky buttons in the game's theme. A button's name is what tests and the automatic player click.</summary>
public static class ButtonWidgets
{
    private const float CloseSize = 104;

    extension(UiRect parent)
    {
        /// <summary>A button with a text and, before it, an optional icon; green unless told otherwise.</summary>
        public Button AddButton(string name, string text, Place place, Color? color = null, Picture? icon = null)
        {
            var button = parent.AddBlankButton(name, place, color ?? Theme.Go);
            var size = button.Rect.Size;
            var style = TextStyle.Heading with { Size = Math.Clamp(size.Y * 0.42f, 32, 84) };
            var margin = MathF.Min(24, size.X * 0.06f);
            var face = Place.Inset(margin, 6, margin, Frames.Lip + 4);
            if (icon is null)
                button.Rect.AddText(text, face, style);
            else
                button.Rect.AddAmount(icon, text, face, style, "Face");
            return button;
        }

        /// <summary>The amber button of everything that plays an advertisement.</summary>
        public Button AddAdButton(string name, string text, Place place) =>
            parent.AddButton(name, text, place, Theme.Reward, Art.Ad);

        /// <summary>The button of an offer that counts advertisements; it shows how many have been watched.</summary>
        public IAPButtonNew AddOfferButton(string name, InAppType type, Place place)
        {
            var button = parent.AddAdButton(name, "", place);
            return button.Node.Add(new IAPButtonNew { Type = type, PriceText = button.Label });
        }

        /// <summary>A button that shows a price in a currency, such as <see cref="Art.Coin"/>.</summary>
        public Button AddPriceButton(string name, Picture currency, int price, Place place) =>
            parent.AddButton(name, price.ToString(CultureInfo.InvariantCulture), place, Theme.Go, currency);

        /// <summary>A button with an icon alone; blue unless told otherwise.</summary>
        public Button AddIconButton(string name, Picture icon, Place place, Color? color = null)
        {
            var button = parent.AddBlankButton(name, place, color ?? Theme.Info);
            var side = MathF.Min(button.Rect.Size.X, button.Rect.Size.Y) * 0.62f;
            button.Rect.AddImage("Icon", icon, Place.Centre(0, Frames.Lip * 0.35f, side, side));
            return button;
        }

        /// <summary>The red cross on the top right corner.</summary>
        public Button AddCloseButton(string name = "Close") =>
            parent.AddIconButton(name, Icons.Close, Place.TopRight(-34, -34, CloseSize, CloseSize), Theme.Danger);

        /// <summary>A text alone, for the modest choice such as "No thanks".</summary>
        public Button AddTextButton(string name, string text, Place place) =>
            parent.AddText(text, place, TextStyle.Body.In(Theme.Frost), name).Rect.Add(new Button());

        /// <summary>A button's body with nothing on it.</summary>
        public Button AddBlankButton(string name, Place place, Color color) =>
            parent.AddImage(name, Frames.ButtonOf(color), place).Rect.Add(new Button());
    }

    extension(Button button)
    {
        public Label Label => button.Node.GetBelow<Label>(includeInactive: true)!;

        /// <summary>Its body; give it another <see cref="Frames.ButtonOf"/> to change its colour.</summary>
        public Image Face => button.Node.Require<Image>();

        public Image Icon => button.Node.Find("Icon")!.Require<Image>();

        /// <summary>Its body, icon and text, for rules that fade them.</summary>
        public Graphic[] Graphics => [.. button.Node.AllBelow<Graphic>(includeInactive: true)];
    }
}
