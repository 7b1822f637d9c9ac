namespace LastLift.Content;

/// <summary>The places along the top of a level, which the end screens share with the HUD.</summary>
public static class HudLayout
{
    private const float Line = -Theme.BannerHeight - 72;

    public static Place Money => Place.TopLeft(190, Line, 270, 76);
    public static Place Gems => Place.TopRight(-150, Line, 230, 76);
    public static Place Level => Place.Top(0, Line + 26, 380, 60);
    public static Place Kills => Place.Top(0, Line - 52, 300, 84);
    public static Place Pause => Place.TopRight(-92, Line - 8, 120, 120);
    public static Place Key => Place.TopLeft(100, Line - 110, 120, 120);
    public static Place Boss => Place.Top(20, Line - 176, 760, 56);
}
