namespace LastLift.Enemies;

/// <summary>
/// The edge of the roof: survivors leap from it into the helicopter, and zombies leap after them and miss.
/// </summary>
public sealed class JumpTrigger : Behaviour
{
    private const float LandedAfter = 1;
    private const float SettleSeconds = 0.35f;

    private int _seatsTaken;

    public required Node VictimTarget { get; init; }
    public required Node ZombiTarget { get; init; }

    /// <summary>Children of the helicopter, which the survivors take in turn once they have landed.</summary>
    public IReadOnlyList<Node> Seats { get; init; } = [];

    protected override void OnEntered(Collider other)
    {
        if (other.Get<VictimCopy>() is { } victim)
        {
            victim.JumpTrigeret(VictimTarget.Position);
            victim.setParentHelicopter();
            TakeSeat(victim.Node);
        }

        other.Get<HelperZombiTarget>()?.getZombie().PlayGameOverAnimation(ZombiTarget.Position);
    }

    private void TakeSeat(Node survivor)
    {
        if (_seatsTaken == Seats.Count)
            return;

        var seat = Seats[_seatsTaken++];
        survivor.MoveLocallyTo(seat.LocalPosition, SettleSeconds).After(LandedAfter);
        survivor.TurnLocallyTo(seat.LocalAngles, SettleSeconds).After(LandedAfter);
    }
}
