namespace LastLift.Combat;

/// <summary>A rope that holds a stack of pipes, until it is shot through.</summary>
public sealed class TrapPip : Breakable
{
    public required IReadOnlyList<TrapPipCilinder> Pips { get; init; }
    public required Collider Collider { get; init; }
    public required Node WarningTriger { get; init; }
    public MeshView? Rope { get; init; }

    /// <summary>Played on the speaker of the trap's own node.</summary>
    public SoundClip? BrokeRope { get; init; }

    public Action? EventToChargePipe { get; set; }

    public void Charge() => Wear(HP);

    public void ChargePipe()
    {
        EventToChargePipe?.Invoke();
        if (BrokeRope is not null)
            Node.Require<Speaker>().PlayOnce(BrokeRope);

        Collider.Enabled = false;
        Rope?.Enabled = false;
        WarningTriger.Active = false;
        foreach (var pipe in Pips)
            pipe.Charge();
    }

    protected override void GiveWay() => ChargePipe();
}
