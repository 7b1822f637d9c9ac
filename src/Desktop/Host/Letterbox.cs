namespace LastLift.Desktop;

/// <summary>Places the canvas in a window of any shape: as large as fits, in the middle.</summary>
internal static class Letterbox
{
    public static PixelBox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelBox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The canvas point of a point counted from the window's top left. It may lie beyond the canvas.</summary>
    public static Vector2 ToCanvas(Vector2 point, int windowWidth, int windowHeight)
    {
        var box = Fit(windowWidth, windowHeight);
        var inBox = new Vector2(point.X - box.X, windowHeight - point.Y - box.Y);
        return inBox / new Vector2(box.Width, box.Height) * Screen.Size;
    }
}
