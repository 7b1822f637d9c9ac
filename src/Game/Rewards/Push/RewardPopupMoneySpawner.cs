using R3;
using UI.Particles;

namespace LastLift.Rewards;

/// <summary>Flies a gift of money to the wallet, and tells when all of it has landed.</summary>
public sealed class RewardPopupMoneySpawner : Component
{
    /// <summary>A flight that pays the wallet.</summary>
    public required UIParticleSystem System { get; init; }

    public required UiRect Position { get; init; }
    public ReactiveProperty<bool> Arrived { get; } = new(false);

    public void CountMyMoney(int count, int value)
    {
        System.Spawner.WholeMoneyCounted += AllArrived;
        System.Emit(count, Position, value);
    }

    private void AllArrived(bool arrived)
    {
        // The flight is shared with the rest of the lobby, whose coins are none of this popup's business.
        if (arrived)
            System.Spawner.WholeMoneyCounted -= AllArrived;
        Arrived.Value = arrived;
    }
}
