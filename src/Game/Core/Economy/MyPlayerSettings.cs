namespace LastLift.Core;

/// <summary>The player's wallet and simple upgrade levels, all kept in the save record.</summary>
public static partial class MyPlayerSettings
{
    public const float RewardToKillStart = 0.5f;
    public const float RewardToKillPerLevel = 0.01f;
    public const float DamageStart = 10;
    public const float DamagePerLevel = 0.5f;

    private const string MoneyKey = "money";
    private const string GemsKey = "Gems";
    private const string MoneyOnDebriff = "MoneyOnDebriff";
    private const string LastMoney = "LastMoney";

    static MyPlayerSettings() => StaticState.OnReset(() => MoneyCountChange = GemsCountChange = null);

    public static event Action<int>? MoneyCountChange;
    public static event Action<int>? GemsCountChange;

    public static int Money
    {
        get => Stock(MoneyKey, 0);
        set
        {
            SaveLoadSystem.SetInt(MoneyKey, value);
            MoneyAnimation.Instance?.SetMoney(value);
            MoneyCountChange?.Invoke(value);
        }
    }

    public static int Gems
    {
        get => Stock(GemsKey, 0);
        set
        {
            SaveLoadSystem.SetInt(GemsKey, value);
            GemsCountChange?.Invoke(value);
        }
    }

    public static int Rocket
    {
        get => Stock("Rocket", 5);
        set => SaveLoadSystem.SetInt("Rocket", value);
    }

    public static int Granade
    {
        get => Stock("Granade", 1);
        set => SaveLoadSystem.SetInt("Granade", value);
    }

    public static int SlotSpinFree
    {
        get => Stock("FreeSlotSpin", 1);
        set => SaveLoadSystem.SetInt("FreeSlotSpin", value);
    }

    public static bool SlotMachineOpened
    {
        get => SaveLoadSystem.GetInt("SlotMachineOpened", 0) == 1;
        set => SaveLoadSystem.SetInt("SlotMachineOpened", value ? 1 : 0);
    }

    public static int RateFirePumping
    {
        get => SaveLoadSystem.GetInt("RateFirePumping", 1);
        set => SaveLoadSystem.SetInt("RateFirePumping", value);
    }

    public static int RewardToKill
    {
        get => SaveLoadSystem.GetInt("RewardToKill", 1);
        set => SaveLoadSystem.SetInt("RewardToKill", value);
    }

    public static int Damage
    {
        get => SaveLoadSystem.GetInt("Damage", 1);
        set => SaveLoadSystem.SetInt("Damage", value);
    }

    public static int SpinCounter
    {
        get => SaveLoadSystem.GetInt("SpinCounter", 0);
        set => SaveLoadSystem.SetInt("SpinCounter", value);
    }

    public static int SlotSpinCounter
    {
        get => SaveLoadSystem.GetInt("SlotSpinCounter", 0);
        set => SaveLoadSystem.SetInt("SlotSpinCounter", value);
    }

    /// <summary>Won on the result screen, and not yet in the wallet.</summary>
    public static int DebriffMoney => Stock(MoneyOnDebriff, 0);

    public static int AddMoney(int amount) => Money += amount;

    public static int RemoveMoney(int amount) => Money -= amount;

    public static int AddGems(int amount) => Gems += amount;

    public static int RemoveGems(int amount) => Gems -= amount;

    public static int AddRocket(int amount) => Rocket += amount;

    public static int RemoveRocket(int amount) => Rocket -= amount;

    public static int AddGranade(int amount) => Granade += amount;

    public static int RemoveGranade(int amount) => Granade -= amount;

    public static int AddSlotSpinFree(int amount) => SlotSpinFree += amount;

    public static int RemoveSlotSpinFree(int amount) => SlotSpinFree -= amount;

    public static int LevelUpRateFirePumping() => ++RateFirePumping;

    public static int LevelUpRewardToKill() => ++RewardToKill;

    public static int LevelUpDamage() => ++Damage;

    /// <returns>The count before this spin.</returns>
    public static int AddSpinCounter() => SpinCounter++;

    /// <returns>The count before this spin.</returns>
    public static int AddSlotSpinCounter() => SlotSpinCounter++;

    /// <summary>Adds to the money that the result screen owes the wallet.</summary>
    public static void SaveMoneyOnDebriff(int value)
    {
        var backup = DebriffMoney + value;
        SaveLastMoney(Money);
        SaveLoadSystem.SetInt(MoneyOnDebriff, backup);
        Log.Info($"save this money{backup}");
    }

    /// <summary>Strikes money off what is owed, for the caller to pay.</summary>
    /// <returns>How much of it was still owed.</returns>
    public static int TakeDebriffMoney(int most)
    {
        var owed = DebriffMoney;
        var taken = Math.Min(owed, most);
        if (taken > 0)
            SaveLoadSystem.SetInt(MoneyOnDebriff, owed - taken);
        return taken;
    }

    /// <summary>Pays what is still owed: when the result screen is left, and at a launch after it never was.</summary>
    public static void TrySaveDebriffMoney()
    {
        if (TakeDebriffMoney(int.MaxValue) is > 0 and var owed)
            AddMoney(owed);
    }

    public static void SaveLastMoney(int value) => SaveLoadSystem.SetInt(LastMoney, value);

    public static int LoadLastMoney() => SaveLoadSystem.GetInt(LastMoney, 0);

    // Removing does not check what is held, so a debt is written off at the next read.
    private static int Stock(string key, int startingStock)
    {
        if (SaveLoadSystem.Data.GetStoredInt(key, startingStock) < 0)
            SaveLoadSystem.SetInt(key, 0);
        return SaveLoadSystem.GetInt(key, startingStock);
    }
}
