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

/// <summary>Counts the head-shot kills.</summary>
public sealed class HeadShotCounter : SmoothlyCounter
{
    public void StartCalcualte() => CalculateValues(GameManager.Required.HeadShot);
}

/// <summary>Counts the kills made in streaks.</summary>
public sealed class MonsterKillCounter : SmoothlyCounter
{
    public void StartCalculate() => CalculateValues(GameManager.Required.MonsterKill);
}

/// <summary>Counts the barrels blown up, out of all.</summary>
public sealed class BarrelsKillCounter : SmoothlyCounter
{
    public void StartCalculate()
    {
        var barrels = GameManager.Required.BarrelCounter;
        CalculateValues(barrels.Killed, addingString: $"/{barrels.All}");
    }
}

/// <summary>Counts the survivors who got away, out of all.</summary>
public sealed class SavePeopleCounter : SmoothlyCounter
{
    public void StartCalculate()
    {
        var level = GameManager.Required;
        CalculateValues(level.GetEscapedSurvivors(), addingString: $"/{level.VictimsCounter.All}");
    }
}

/// <summary>Counts the money that was earned during the level itself.</summary>
public sealed class LevelMoneyCounter : SmoothlyCounter
{
    public void StartCalculate() => CalculateValues((int)GameManager.Required.MoneyRound);
}

/// <summary>Counts the bosses killed, as soon as it appears.</summary>
public sealed class ZombieBossCounter : SmoothlyCounter
{
    protected override void OnCreated()
    {
        base.OnCreated();
        CalculateValues(GameManager.Required.BossKill);
    }
}

/// <summary>Counts the ultra kills, as soon as it starts.</summary>
public sealed class UltraKillCounter : SmoothlyCounter
{
    protected override void OnStarted() => CalculateValues(GameManager.Required.UltraKill);
}

/// <summary>Counts the unstoppable kills, as soon as it starts.</summary>
public sealed class UnstoppableKillCounter : SmoothlyCounter
{
    protected override void OnStarted() => CalculateValues(GameManager.Required.Unstoppable);
}
