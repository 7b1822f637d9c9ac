namespace LastLift.Rewards;

/// <summary>Pays the rockets that a wheel lands on.</summary>
public sealed class AdsWheelRocketAdder : ReactOnWheelEvents
{
    protected override void SpinEnd(WheelPiece piece)
    {
        if (piece.RewardType == RuleteWheelReward.Rocket)
            MyPlayerSettings.AddRocket(piece.Amount);
    }
}
