/*
 * Paints a field from two crossing rectangles and turns one texel back into a signed distance,
 * positive inside the joined shape.
 */
namespace LastLift.Desktop.Tests;

public class GlyphFieldTests
{
    [Theory]
    [InlineData(0.5f, 0.3f, 0.1f)] // On a side of the upright that lies inside the bar.
    [InlineData(0.1f, 0.45f, -0.05f)]
    [InlineData(1.1f, 0.3f, -0.1f)]
    public void Overlapping_strokes_measure_as_one_shape(float x, float y, float expected)
    {
        // The point (0.5, 0.3) lies on the upright's side, yet the bar reaches from 0.2 to 0.4
        // around it, so the nearest true edge is 0.1 away.
        var field = new GlyphField([Rectangle(0, 0.2f, 1, 0.4f), Rectangle(0.3f, 0, 0.5f, 0.6f)]);

        var texel = (new Vector2(x, y) + new Vector2(GlyphField.Reach)) * GlyphField.TexelsPerEm;
        // A byte of 0 stands for -Reach, 127.5 for the edge and 255 for +Reach.
        var distance = (field.Paint()[(int)texel.Y * field.Width + (int)texel.X] / 127.5f - 1) * GlyphField.Reach;

        Assert.Equal(expected, distance, 1 / GlyphField.TexelsPerEm);
    }

    private static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
}
