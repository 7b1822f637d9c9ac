/*
 * Plays the emitter on the event that swaps the chest for the reward, not on the one for the lid.
 */
namespace LastLift.Meta;

/// <summary>Throws confetti when a chest's reward appears.</summary>
public sealed class ParticleReactionOnShowItem : Component
{
    public required ParticleEmitter Particle { get; init; }
    public required LootboxPanelAnimator LootboxPanelAnimator { get; init; }

    protected override void OnCreated() => LootboxPanelAnimator.ShowLootboxItemHideChestPanel += Particle.Play;
}
