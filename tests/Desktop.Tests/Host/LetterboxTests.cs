/*
 * Checks how mouse points map to the canvas, whose height runs upwards while the mouse's runs
 * downwards.
 */
namespace LastLift.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(540, 960, 135, 720, 270, 480)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(540, 1160, 540, 100, 1080, 1920)]
    [InlineData(540, 960, -100, 1060, -200, -200)]
    public void The_mouse_finds_its_canvas_point_between_the_bars_and_beyond_the_window(
        int width, int height, float mouseX, float mouseY, float canvasX, float canvasY)
    {
        // A window of 1540 by 960 shows a picture 540 wide between bars of 500, so mouse x 500 is
        // canvas 0.
        var point = Letterbox.ToCanvas(new Vector2(mouseX, mouseY), width, height);

        Assert.Equal(canvasX, point.X, 0.01f);
        Assert.Equal(canvasY, point.Y, 0.01f);
    }

    [Fact]
    public void A_window_squeezed_to_nothing_still_gets_a_picture() =>
        Assert.Equal((1, 1), (Letterbox.Fit(300, 0).Width, Letterbox.Fit(300, 0).Height));
}
