namespace LastLift.Engine;

/// <summary>
/// The picture as the game sees it: always the canvas, counted from the bottom left, whatever the window.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static int RefreshRate => World.Current.Setup.RefreshRate;
}
