namespace LastLift.Core;

public sealed partial class GameManager
{
    private const float BossReward = 100;

    public ZombieKillsSounds? ZombieKillsSounds { get; init; }
    public ZombieDeathSound? ZombieDeathSound { get; init; }
    public FloatingTextFactoryHelper? FloatingTextFactoryHelper { get; init; }
    public MonsterKillChooser? MonsterKillChooser { get; init; }

    /// <summary>The money earned in this level; the end screens move it to the wallet.</summary>
    public float MoneyRound { get; private set; }

    /// <summary>Ordinary kills: those that are not counted under a kind of their own.</summary>
    public int ZombieCount { get; private set; }

    public int MonsterKill { get; private set; }
    public int HeadShot { get; private set; }
    public int BossKill { get; private set; }

    /// <summary>Streaks are only called out; their kills count as <see cref="MonsterKill"/>.</summary>
    public int Unstoppable => 0;

    /// <inheritdoc cref="Unstoppable"/>
    public int UltraKill => 0;

    public DebriffCounter BarrelCounter { get; } = new();
    public DebriffCounter ZombieCounter { get; } = new();
    public DebriffCounter VictimsCounter { get; } = new();

    /// <summary>Counts, pays and announces one zombie's death.</summary>
    public void RewardToKill(EnumAchievementsKill killType, Vector3 floatingTextSpawnPosition)
    {
        ZombieDeathSound?.Play(killType);
        var variant = MonsterKillType.None;
        if (killType == EnumAchievementsKill.MonsterKill)
            variant = MonsterKillChooser?.GetCurrentMonsterKillTypeAndSetNextType() ?? variant;
        Count(killType);
        MoneyRound += MyPlayerSettings.RewardToKillStart
            + MyPlayerSettings.RewardToKillPerLevel * MyPlayerSettings.RewardToKill;
        ZombieKillsSounds?.PlayKillSound(killType, variant);
        FloatingTextFactoryHelper?.SpawnText(killType, floatingTextSpawnPosition, variant);
    }

    /// <summary>A boss's prize replaces what the kills have earned.</summary>
    public void RewardToBoss() => MoneyRound = BossReward;

    public void X3Reward() => MoneyRound *= 3;

    public void SetMoneyCount(int value)
    {
        MyPlayerSettings.AddMoney(value);
        MoneyRound = value;
    }

    public void RemoveMoney(int value) => MyPlayerSettings.RemoveMoney(value);

    public void AddBarrel() => BarrelCounter.All++;

    public void AddBarrelsKill() => BarrelCounter.Killed++;

    public void AddVictim() => VictimsCounter.All++;

    public void AddIdleZombieToCount() => ZombieCounter.All++;

    private void Count(EnumAchievementsKill killType)
    {
        switch (killType)
        {
            case EnumAchievementsKill.HeadShot:
                HeadShot++;
                break;
            case EnumAchievementsKill.BossKill:
                BossKill++;
                break;
            case EnumAchievementsKill.MonsterKill:
                MonsterKill++;
                break;
            default:
                ZombieCounter.Killed++;
                ZombieCount++;
                break;
        }
    }
}
