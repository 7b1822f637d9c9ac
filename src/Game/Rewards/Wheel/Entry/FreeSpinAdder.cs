namespace LastLift.Rewards;

/// <summary>Lets a scene hand out a wheel spin once for a level. Unlike the pickup, it counts levels from 1.</summary>
public sealed class FreeSpinAdder : Component
{
    private static int CurrentLevel => LevelSystem.Instance.CurentLvl + 1;

    public void AddFreeSpin()
    {
        SaveLoadSystem.AddFreeSpin(1);
        SaveLoadSystem.SaveLastLevelSavedFreeSpin(CurrentLevel);
    }

    public bool NeedAddSpin(int level) => level == CurrentLevel && level != SaveLoadSystem.LastLevelAddFreeSpin();

    public void RemoveSpin() => SaveLoadSystem.SaveFreeSpin(haveFreeSpin: false, CurrentLevel);
}
