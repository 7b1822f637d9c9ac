/*
 * Runs on each announcement from the initializer, so the tint follows when the same panel shows
 * another chest.
 */
namespace LastLift.Meta;

/// <summary>Tints an image in the chest's colour.</summary>
public sealed class SetLootboxColorOnInitialized : ReactionOnLootboxColorInitializer
{
    public required HeaderColorScriptable HeaderColor { get; init; }
    public required Image Image { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) => Image.Color = HeaderColor.Colors[color];
}
