namespace LastLift.Rewards;

/// <summary>Starts the spin that has been paid for, and sends a won amount flying to the wallet.</summary>
public sealed class AdsResource : ReactOnWheelEvents
{
    public required MoneyUIParticleSpawner MoneySpawner { get; init; }
    public required UiRect MoneySpawnPosition { get; init; }
    public RuleteWheelReward RewardType { get; init; } = RuleteWheelReward.Money;

    protected override void OnSuccess() => Wheel.Spin();

    protected override void SpinEnd(WheelPiece piece)
    {
        if (piece.RewardType == RewardType)
            MoneySpawner.Spawn(piece.Amount, MoneySpawnPosition);
    }
}
