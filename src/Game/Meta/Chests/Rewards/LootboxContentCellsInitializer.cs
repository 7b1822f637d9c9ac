namespace LastLift.Meta;

/// <summary>Fills the strip that previews a chest's contents. The list's last two entries stay a surprise.</summary>
public sealed class LootboxContentCellsInitializer : ReactionOnLootboxColorInitializer
{
    public const int HiddenEntries = 2;

    public required LootboxContentScriptable Scriptable { get; init; }
    public required LootboxContentCell[] Cells { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color)
    {
        var rewards = Scriptable.Data[color];
        for (var i = 0; i < Cells.Length; i++)
        {
            var reward = rewards[i % (rewards.Length - HiddenEntries)];
            Cells[i].Initialization(reward, reward.Rocket ? Scriptable.RocketSprite : null);
        }
    }
}
