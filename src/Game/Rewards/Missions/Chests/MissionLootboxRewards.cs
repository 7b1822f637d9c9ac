namespace LastLift.Rewards;

/// <summary>
/// The chests along the skull bar. Their prices rise in equal steps up to the last, which fills the bar.
/// </summary>
public sealed class MissionLootboxRewards
{
    public int ResourceCountToGetLastLootbox { get; init; } = 400;
    public int ResourceStep { get; init; } = 120;
    public required LootboxKeyColor[] GettingLootboxColors { get; init; }

    public int SkullsFor(int chest) =>
        ResourceCountToGetLastLootbox - ResourceStep * (GettingLootboxColors.Length - 1 - chest);
}
