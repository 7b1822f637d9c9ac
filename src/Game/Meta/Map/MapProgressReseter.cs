namespace LastLift.Meta;

/// <summary>Sends the player back to the level at which they last left the map.</summary>
public sealed class MapProgressReseter : Component
{
    public void ResetProgress()
    {
        var levels = LevelSystem.Instance;
        var first = levels.FirstLevelIndexOfCurrentMap;
        levels.CurentLvl = first;
        if (levels.IsItLastMap)
            levels.LastCompletedLevel = first;
        SaveLoadSystem.SaveFailCount(0);
    }
}
