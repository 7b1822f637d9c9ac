/*
 * Switches the particle node on at an Upgrade and off at the next SpinStart; until the first of
 * these, the node keeps the state it was given.
 */
namespace LastLift.Rewards;

/// <summary>Lets an upgraded wheel glitter until it is spun.</summary>
public sealed class ParticlesOnGoldWheel : Component
{
    public required Node Particle { get; init; }
    public required UpgradeButton UpgradeButton { get; init; }
    public required PickerWheel PickerWheel { get; init; }

    protected override void OnCreated()
    {
        UpgradeButton.Upgrade += Show;
        // Raised before the wheel begins to turn, so the glitter is gone once it moves.
        PickerWheel.SpinStart += Hide;
    }

    protected override void OnDestroyed()
    {
        UpgradeButton.Upgrade -= Show;
        PickerWheel.SpinStart -= Hide;
    }

    private void Show() => Particle.Active = true;

    private void Hide() => Particle.Active = false;
}
