namespace LastLift.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height);
