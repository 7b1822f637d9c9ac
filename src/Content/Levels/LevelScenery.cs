namespace LastLift.Content;

/// <summary>Builds the place of a level: its scenery, dressed and lit by its setting, with nobody in it.</summary>
public static class LevelScenery
{
    public static LevelSite Build(LevelFile file, bool isBackdrop)
    {
        var level = Lay(file, isBackdrop);
        Dress(level, file);
        return level;
    }

    /// <summary>Places the scenery's floors and walls; they are unseen until they are dressed.</summary>
    internal static LevelSite Lay(LevelFile file, bool isBackdrop)
    {
        var level = new LevelSite([.. file.Route.Select(point => point.At)], isBackdrop) { Toughness = file.Toughness };
        var scenery = level.Root.Child("Scenery");
        foreach (var piece in file.Scenery)
            level.Place(piece, scenery);
        return level;
    }

    internal static void Dress(LevelSite level, LevelFile file)
    {
        var busy = file.Props.SelectMany(prop => prop.AlsoAt.Append(prop.At))
            .Concat(file.Spawns.SelectMany(spawn => spawn.Front()))
            .Append(RescueHelicopter.PoseIn(file).Position);
        Setting.Named(file.Setting).Dress(level.Root, level.Route, busy);
    }
}
