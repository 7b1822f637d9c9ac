namespace LastLift.Content;

/// <summary>A floating wheel that is shot for a free spin in the lobby.</summary>
[PieceKind("wheelSpin")]
public sealed record WheelSpinPiece : Piece
{
    /// <summary>When it appears in a burst of sparks; by default it is there from the start.</summary>
    public Cue? AppearOn { get; init; }

    public override Node Build(LevelSite level)
    {
        var pickup = new FloatingPickup("WheelSpin", SpinModels.Wheel.ToNode("Wheel"));
        pickup.Token.Active = pickup.Twinkle.Active = false;
        var spin = pickup.Root.Add(new SpinToLocation
        {
            DamageTrigger = pickup.Target.Node.Add(new SpinDamageTrigger()),
            SpinObj = pickup.Token,
            SpawnParticle = pickup.AddSleepingBurst(),
            IdleParticle = pickup.Twinkle,
            ConsumerParticle = pickup.AddSleepingBurst(),
        });
        if (AppearOn is null)
            pickup.Root.Add(new EventToStart { Event = spin.ShowSpin });
        level.When(AppearOn, spin.ShowSpin);
        return pickup.Root;
    }
}
