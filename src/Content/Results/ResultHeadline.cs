namespace LastLift.Content;

/// <summary>The banner of an end screen, with the level's number under it.</summary>
public static class ResultHeadline
{
    public static void AddTo(UiRect place, string text, Color color)
    {
        var level = place.AddTag("", Place.Bottom(0, -6, 360, 70), Theme.Deep, "Level");
        level.Node.Add(new LevelTextNumber { Text = level });
        place.AddRibbon(text, Place.Fill, color);
    }
}
