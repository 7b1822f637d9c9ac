namespace LastLift.Rewards;

/// <summary>Holds the keys and spins that are picked up in a level, and grants them if the level is won.</summary>
public sealed class DropItemSever : Singleton<DropItemSever>
{
    private readonly List<LootboxKeyColor> _needToSaveKeys = [];
    private int spinCount;
    private int slotSpinCount;
    private bool _saved;

    public required GameManager GameManager { get; init; }

    public void SaveKey(LootboxKeyColor color) => _needToSaveKeys.Add(color);

    public void SaveSlotSpin() => slotSpinCount++;

    public void SaveSpin() => spinCount++;

    /// <summary>Whether a win of the current level has already granted its pickups of a kind.</summary>
    public static bool WasCollectedHere(CollectedItemType kind) =>
        SaveLoadSystem.LoadCollectedItemLevel(kind) == LevelSystem.Instance.CurentLvl;

    protected override void OnCreated() => GameManager.GameWin += OnGameWin;

    protected override void OnDestroyed() => GameManager.GameWin -= OnGameWin;

    private static void Grant(CollectedItemType kind, int count, Action<int> add)
    {
        if (count <= 0)
            return;

        add(count);
        SaveLoadSystem.SaveCollectedItemLevel(kind, LevelSystem.Instance.CurentLvl);
    }

    private void OnGameWin(bool win)
    {
        if (!win || _saved)
            return;

        _saved = true;
        Grant(
            CollectedItemType.LootboxKey,
            _needToSaveKeys.Count,
            _ => _needToSaveKeys.ForEach(SaveLoadSystem.AddLootboxKey));
        Grant(CollectedItemType.SlotMachine, slotSpinCount, SaveLoadSystem.AddFreeSlotSpin);
        Grant(CollectedItemType.FortuneWheel, spinCount, SaveLoadSystem.AddFreeSpin);
    }
}
