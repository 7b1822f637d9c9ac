namespace LastLift.Content;

/// <summary>Pictures, texts, surfaces and layouts in the game's theme. Each adds a child and returns it.</summary>
public static class BasicWidgets
{
    private const float OutlineEms = 0.085f;
    private const float ShadowEms = 0.07f;
    private const float HandSize = 190;

    extension(UiRect parent)
    {
        public Image AddImage(string name, Picture? sprite, Place place, Color? color = null) =>
            parent.Child(name, place).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>
        /// A text that shrinks to fit its place; in <see cref="TextStyle.Body"/> unless told otherwise.
        /// </summary>
        public Label AddText(string text, Place place, TextStyle? style = null, string name = "Text")
        {
            style ??= TextStyle.Body;
            var rect = parent.Child(name, place);
            if (style.Fade is { } fade)
                rect.Add(new Gradient { First = style.Color, Second = fade });

            return rect.Add(new Label
            {
                Text = text,
                Size = style.Size,
                Align = style.Align,
                Color = style.Fade is null ? style.Color : Color.White,
                Outline = Theme.Ink,
                OutlineWidth = style.Outlined ? OutlineEms : 0,
                ShadowDrop = style.Outlined ? ShadowEms : 0,
            });
        }

        /// <summary>An icon and a text that stay together in the middle of their place. Returns the text.</summary>
        public Label AddAmount(Picture icon, string text, Place place, TextStyle? style = null, string name = "Amount")
        {
            style ??= TextStyle.Body;
            var row = parent.AddRow(name, place, spacing: style.Size * 0.2f);
            var iconSize = MathF.Min(row.Size.Y * 1.1f, style.Size * 1.45f);
            row.AddImage("Icon", icon, Place.Sized(iconSize, iconSize));
            var room = Place.Sized(row.Size.X - iconSize - style.Size * 0.2f, row.Size.Y);
            return row.AddText(text, room, style with { Align = TextAlign.Center });
        }

        /// <summary>A raised surface that takes presses.</summary>
        public UiRect AddPanel(string name, Place place, Color? color = null) =>
            parent.AddImage(name, Frames.PanelOf(color ?? Theme.Panel), place).Blocking().Rect;

        /// <summary>A dark hollow in a panel.</summary>
        public UiRect AddWell(string name, Place place) => parent.AddImage(name, Frames.Well, place).Rect;

        /// <summary>A coloured tile for one item, reward or row.</summary>
        public UiRect AddCard(string name, Place place, Color color) =>
            parent.AddImage(name, Frames.CardOf(color), place).Rect;

        /// <summary>Darkens everything behind and keeps presses from it.</summary>
        public Image AddDim() => parent.AddImage("Dim", null, Place.Fill, Theme.Dim).Blocking();

        /// <summary>The opaque, faintly striped ground of a full-screen page.</summary>
        public UiRect AddBackdrop(Color? color = null)
        {
            var ground = parent.AddImage("Backdrop", null, Place.Fill).Blocking().Rect;
            ground.Add(new Gradient { First = color ?? Theme.Panel, Second = Theme.Deep.Darker(0.25f) });
            var stripes = ground.AddImage("Stripes", Shines.Stripes, Place.Fill, Color.White.WithAlpha(0.035f));
            stripes.KeepAspect = false;
            stripes.Uv = new Rect(Vector2.Zero, ground.Size / 150);
            return ground;
        }

        /// <summary>A title on a banner, best about 146 high. Returns the text.</summary>
        public Label AddRibbon(string text, Place place, Color? color = null)
        {
            var ribbon = parent.AddImage("Ribbon", Frames.RibbonOf(color ?? Theme.Reward), place).Rect;
            var height = ribbon.Size.Y;
            var band =
                Place.Inset(left: height * 0.6f, top: height * 0.1f, right: height * 0.6f, bottom: height * 0.26f);
            return ribbon.AddText(text, band, TextStyle.Title with { Size = height * 0.44f }, "Title");
        }

        /// <summary>
        /// A short word on a small coloured plate, such as a discount or a time left. Returns the text.
        /// </summary>
        public Label AddTag(string text, Place place, Color color, string name = "Tag")
        {
            var plate = parent.AddImage(name, Frames.Capsule, place, Theme.Ink).Rect;
            plate.AddImage("Fill", Frames.BarFill, Place.Inset(4), color);
            return plate.AddText(
                text, Place.Inset(12, 0, 12, 2), TextStyle.Small with { Size = MathF.Max(30, plate.Size.Y * 0.58f) });
        }

        /// <summary>
        /// A number on a dark capsule with its icon over the left end, as in the wallet. Returns the text.
        /// </summary>
        public Label AddCounter(string name, Picture icon, Place place, string text = "0")
        {
            var capsule = parent.AddImage(name, Frames.Track, place).Rect;
            var height = capsule.Size.Y;
            capsule.AddImage("Icon", icon, Place.Left(height * 0.3f, 0, height * 1.3f, height * 1.3f));
            var room = Place.Inset(left: height * 0.95f, right: height * 0.3f);
            return capsule.AddText(text, room, TextStyle.Body with { Size = height * 0.58f }, "Value");
        }

        /// <summary>A bar from 0 to 1. Its <see cref="Slider.Fill"/> follows the value.</summary>
        public Slider AddSlider(string name, Place place, Color color)
        {
            var fill = parent.AddBar(name, place, color);
            return fill.Node.Parent!.Add(new Slider { Fill = fill });
        }

        /// <summary>A bar for rules that set an image's shown share themselves. Returns the filling, empty.</summary>
        public Image AddBar(string name, Place place, Color color)
        {
            var fill =
                parent.AddImage(name, Frames.Track, place).Rect.AddImage("Fill", Frames.BarFill, Place.Inset(6), color);
            fill.ShownShare = 0;
            return fill;
        }

        /// <summary>The red "something new" mark on the top right corner, switched off.</summary>
        public UiRect AddBadge(string text = "!")
        {
            var badge = parent.Child("Badge", Place.TopRight(-14, -14, 62, 62));
            var bead = badge.AddImage("Bead", Shines.Bead, Place.Fill, Theme.Danger).Rect.Pulsing();
            bead.AddText(text, Place.Inset(bottom: 3), TextStyle.Small with { Size = 36 });
            return badge.Hidden();
        }

        /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
        public Image AddRays(Place place, Color? color = null)
        {
            var rays = parent.AddImage("Rays", Shines.Rays, place, color ?? Theme.Lit(Theme.Money));
            rays.Rect.Spinning();
            return rays;
        }

        /// <summary>
        /// A tutorial's hand that taps at a point counted from the parent's middle. It takes no presses.
        /// </summary>
        public UiRect AddHand(float x = 0, float y = 0)
        {
            var hand = parent.Child("Hand", Place.Centre(x, y, 0, 0));
            hand.Add(new UiLayer { Order = 2, Relative = true });
            hand.AddImage("Ripple", Shines.Ring, Place.Sized(150, 150));
            var atFingertip = Place.Sized(HandSize, HandSize) with { Pivot = new Vector2(0.42f, 0.92f) };
            hand.AddImage("Finger", Art.Hand, atFingertip);
            return hand.TurnedToRoom().Tapping();
        }

        /// <summary>
        /// Turns a hand from <see cref="AddHand"/> to come from above at the foot of the screen, where there is no
        /// room below, and upright elsewhere. A hand that moves is turned again where it stops.
        /// </summary>
        public UiRect TurnedToRoom()
        {
            parent.LocalAngles = new Vector3(0, 0, parent.Position.Y is > 0 and < HandSize ? 130 : 0);
            return parent;
        }

        public UiRect AddRow(string name, Place place, float spacing = 20) =>
            parent.Child(name, place).Add(new StackLayout { Spacing = spacing }).Rect;

        public UiRect AddColumn(string name, Place place, float spacing = 20) =>
            parent.Child(name, place).Add(new StackLayout { Vertical = true, Spacing = spacing }).Rect;

        public UiRect AddGrid(string name, Place place, int columns, float spacing = 20) =>
            parent.Child(name, place).Add(new GridLayout { Columns = columns, Spacing = spacing }).Rect;

        /// <summary>
        /// A list that scrolls up and down. Add sized children to its <see cref="ScrollView.Content"/>; with more
        /// than one column they must be of one size.
        /// </summary>
        public ScrollView AddList(string name, Place place, int columns = 1, float spacing = 20, float padding = 24)
        {
            var view = parent.Child(name, place);
            view.Add(new UiMask());
            var content = view.Child("Content", Place.Hanging(0));
            content.Add<UiLayout>(columns == 1
                ? new StackLayout { Vertical = true, Spacing = spacing, Padding = padding, FitsChildren = true }
                : new GridLayout { Columns = columns, Spacing = spacing, Padding = padding, FitsChildren = true });

            var list = view.Add(new ScrollView { Content = content });
            var bar = view.Child("Scrollbar", Place.Right(-8, 0, 8, view.Size.Y - 2 * padding));
            var handle = bar.AddImage("Handle", Frames.Capsule, Place.Sized(8, 8), Color.White.WithAlpha(0.35f));
            bar.Add(new Scrollbar { View = list, Handle = handle.Rect });
            return list;
        }

        /// <summary>Switches the rectangle off and returns it.</summary>
        public UiRect Hidden()
        {
            parent.Active = false;
            return parent;
        }
    }

    extension(Label label)
    {
        /// <summary>The amount, ribbon, tag or counter that the text is on.</summary>
        public UiRect Holder => (UiRect)label.Node.Parent!;
    }

    private static Image Blocking(this Image image)
    {
        image.BlocksPointer = true;
        return image;
    }
}
