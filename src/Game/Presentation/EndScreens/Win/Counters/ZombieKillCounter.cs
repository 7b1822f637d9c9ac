namespace LastLift.Presentation;

/// <summary>Counts the level's kills, out of all its zombies.</summary>
public sealed class ZombieKillCounter : SmoothlyCounter
{
    public void StartCalculate()
    {
        var level = GameManager.Required;
        var kills = level.MonsterKill + level.HeadShot + level.ZombieCounter.Killed;
        CalculateValues(kills, addingString: $"/{level.ZombieCounter.All}");
    }
}
