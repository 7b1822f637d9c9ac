namespace LastLift.Rewards;

/// <summary>Notes, when it starts, that this level has offered its wheel.</summary>
public sealed class FortuneWheelShowedSaver : Behaviour
{
    protected override void OnStarted() =>
        SaveLoadSystem.SaveGameFortuneWheelLastLevelShowed(LevelSystem.Instance.CurentLvl + 1);
}
