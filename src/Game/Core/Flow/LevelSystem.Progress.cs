namespace LastLift.Core;

// The player's place in the campaign. It is stored apart from the save record, so at once even inside a level.
public sealed partial class LevelSystem
{
    public const string CurentLvlKey = "CurentLvl";

    /// <summary>The index of the level to play next, from 0, over the whole sequence.</summary>
    public int CurentLvl
    {
        get => StoredSettings.GetInt(CurentLvlKey);
        set
        {
            StoredSettings.SetInt(CurentLvlKey, value);
            if (LastCompletedLevel < value)
                LastCompletedLevel = value;
            if (MaxReachedLevel < value)
                MaxReachedLevel = value;
            if (value >= TutorialLevel.Levels.Length)
                TutorialLevelsCompleted = true;
        }
    }

    public int LastCompletedLevel
    {
        get => StoredSettings.GetInt("LastCompletedLevelKey");
        set => StoredSettings.SetInt("LastCompletedLevelKey", value);
    }

    public int MaxReachedLevel
    {
        get => StoredSettings.GetInt("MaxReachedLevelKey");
        private set => StoredSettings.SetInt("MaxReachedLevelKey", value);
    }

    public bool TutorialLevelsCompleted
    {
        get => StoredSettings.GetInt("TutorialLevelsCompletedKey") == 1;
        private set => StoredSettings.SetInt("TutorialLevelsCompletedKey", value ? 1 : 0);
    }

    public bool IsItLastMap
    {
        get => StoredSettings.GetInt("IsItLastMap") == 1;
        set => StoredSettings.SetInt("IsItLastMap", value ? 1 : 0);
    }

    public int FirstLevelIndexOfCurrentMap
    {
        get => StoredSettings.GetInt("FirstLevelIndexOfCurrentMapKey");
        set => StoredSettings.SetInt("FirstLevelIndexOfCurrentMapKey", value);
    }

    public int LevelIndexToGoOnLobby
    {
        get => StoredSettings.GetInt("LevelIndexToGoOnLobbyKey", 2);
        set => StoredSettings.SetInt("LevelIndexToGoOnLobbyKey", value);
    }

    /// <summary>How many times a level has been started.</summary>
    public int LvlCount
    {
        get => StoredSettings.GetInt("LvlCount");
        private set => StoredSettings.SetInt("LvlCount", value);
    }

    /// <summary>Once set, whatever the value, it stays true.</summary>
    public bool TrainingCompleted
    {
        get => StoredSettings.GetInt("TrainingCompleted") == 1;
        set => StoredSettings.SetInt("TrainingCompleted", 1);
    }

    public Level CurentLevel => GetLevel(CurentLvl);

    /// <summary>The main list is indexed by the overall counter too, and play wraps after its last level.</summary>
    public Level GetLevel(int index)
    {
        var pastTutorial = index >= TutorialLevel.Levels.Length || TutorialLevelsCompleted;
        var list = (pastTutorial ? Levels : TutorialLevel).Levels;
        return list[index % list.Length];
    }

    public int LevelsInGame() => MapsData.MaxLevel;

    public void CompliteLvl() => CurentLvl++;

    public void DecreaseLevel() => CurentLvl--;
}
