namespace LastLift.Content;

/// <summary>The strokes that give all the UI's pictures one hand.</summary>
public static class StickerPainting
{
    /// <summary>Light from above on a colour.</summary>
    public static Brush Sheen(Color color) =>
        Brush.Vertical(Theme.Lit(color), color, color.Mix(Theme.Shaded(color), 0.4f));

    extension(Painter painter)
    {
        /// <summary>A character of the icon font, centred on a point with its longer side of a given length.</summary>
        public Painter Pictogram(char character, float x, float y, float size, Brush brush) =>
            painter.Fill(Fitted(Typeface.Icons.Outline(character), x, y, size), brush);

        /// <summary>A few letters, centred on a point with their longer side of a given length.</summary>
        public Painter Letters(string text, float x, float y, float size, Brush brush)
        {
            var layout = new TextLayout();
            layout.Arrange(text, 1, 1, Vector2.Zero, TextAlign.Center);
            var contours = layout.Glyphs.SelectMany(glyph => Typeface.Text.Outline(glyph.Character)
                .Select(contour => Array.ConvertAll(contour, point => point + glyph.Pen)));
            return painter.Fill(Fitted([.. contours], x, y, size), brush);
        }

        /// <summary>A piece with a thin rim of its own, to set it off from what it overlaps.</summary>
        public Painter Piece(Action<Painter> paint, float rim = 2.5f) => painter.Layer(layer =>
        {
            paint(layer);
            layer.Rim(rim, Theme.Ink);
        });

        /// <summary>Finishes a picture with the dark rim and the short shadow.</summary>
        public Picture Sticker(float rim = 4) => painter.Rim(rim, Theme.Ink).Shadow(3, 0, Theme.Ink).ToPicture();
    }

    private static IEnumerable<Outline> Fitted(List<Vector2[]> contours, float x, float y, float size)
    {
        var points = contours.SelectMany(contour => contour).ToList();
        var box = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var scale = size / MathF.Max(box.Size.X, box.Size.Y);
        return contours.Select(
            contour => new Outline(contour).Mapped(point => (point - box.Centre) * scale).Moved(x, y));
    }
}
