/*
 * A click stores the claim, adds the key, refreshes the chest and then passes the colour to the
 * subscribers of Get.
 */
namespace LastLift.Rewards;

/// <summary>Claims a skull chest, which is worth one key of its colour.</summary>
public sealed class DailyMissionLootboxAddButton : ButtonListener
{
    public event Action<LootboxKeyColor>? Get;

    public required DailyMissionLootboxCell Cell { get; init; }
    public required ParticleEmitter Particle { get; init; }

    protected override void OnClicked()
    {
        // Must precede CheckCanGet, which reads this flag back; otherwise the chest would still
        // look claimable.
        SaveLoadSystem.SaveDailyMissionLootboxGetted(Cell.CellIndex, true);
        SaveLoadSystem.AddLootboxKey(Cell.LootboxKeyColor);
        Cell.CheckCanGet(SaveLoadSystem.LoadSkullCount());
        Particle.Play();
        Get?.Invoke(Cell.LootboxKeyColor);
    }
}
