namespace LastLift.Content;

/// <summary>A floating slot machine that is shot for a spin, which is kept if the level is won.</summary>
[PieceKind("slotSpin")]
public sealed record SlotSpinPiece : Piece
{
    public override Node Build(LevelSite level)
    {
        var pickup = new FloatingPickup("SlotSpin", SpinModels.SlotMachine.ToNode("Machine"));
        pickup.Target.Node.Adopt(pickup.Twinkle);
        pickup.Root.Add(new SclotsMashinToLocation
        {
            DamageTrigger = pickup.Target.Node.Add(new SpinDamageTrigger()),
            SlotObj = pickup.Token,
            ConsumerParticle = pickup.AddBurst(),
        });
        return pickup.Root;
    }
}
