namespace LastLift.Content;

/// <summary>The banner of an end screen, with the level's number under it.</summary>
public static class ResultHeadline
{
    private const float Enlargement = 1.3f;

    public static void AddTo(UiRect parent, string text, Color color)
    {
        // Read while the level is built: by the time that a win is shown, the index has moved on.
        var level = Texts.Format("results.level", LevelSystem.Instance.CurentLvl + 1);
        parent.AddTag(level, Place.Centre(0, -84, 360, 70), Theme.Deep, "Level");
        parent.AddRibbon(text, Place.Sized(690, 146), color).Node.Parent!.LocalScale = new Vector3(Enlargement);
    }
}
