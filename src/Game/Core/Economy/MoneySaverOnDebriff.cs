using UI.Particles;

namespace LastLift.Core;

/// <summary>
/// Sees that a win is paid exactly once. The reward is stored as owed before any coin flies, and each coin pays only
/// out of that debt, so it does not matter when or how the player leaves.
/// </summary>
public sealed class MoneySaverOnDebriff : Component
{
    private int _promised;

    public required UIParticleSystem Particle { get; init; }
    public required MoneyPanel Wallet { get; init; }

    /// <summary>A larger reward takes the place of the one promised before; it does not come on top.</summary>
    public void Promise(int reward)
    {
        if (reward <= _promised)
            return;

        MyPlayerSettings.SaveMoneyOnDebriff(reward - _promised);
        _promised = reward;
        Save();
    }

    public void OnSpawned(int value) => Promise(value);

    protected override void OnCreated()
    {
        Particle.Spawned += OnSpawned;
        Particle.EndMoveWithValue += Pay;
    }

    private void Pay(int share)
    {
        var owed = MyPlayerSettings.TakeDebriffMoney(share);
        if (owed == 0)
            return;

        Wallet.AddReward(owed);
        if (MyPlayerSettings.DebriffMoney == 0)
            Save();
    }

    private static void Save() => PlayerProgressLoader.Instance?.Save(endOfLevel: true);
}
