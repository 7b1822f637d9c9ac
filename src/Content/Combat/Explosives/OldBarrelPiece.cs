namespace LastLift.Content;

/// <summary>A rusty barrel that goes up at the first tracer and kills the older zombies round it.</summary>
[PieceKind("oldBarrel")]
public sealed record OldBarrelPiece : Piece
{
    public float Radius { get; init; } = 13;

    public override Node Build(LevelSite level)
    {
        var root = new Node("OldBarrel");
        var blast = root.Adopt(Blasts.Fireball());
        blast.Node.Active = false;
        blast.Node.AddEntranceSound(Sounds.Explosion, reach: Speakers.BlastReach);
        blast.Node.Add(new BlastRattle());
        blast.Node.Adopt(Blasts.Scorch(Radius)).Node.LocalRotation = Quaternion.Facing(Vector3.Back);

        var drum = root.Adopt(BarrelModel.Rusty.ToNode("Drum"));
        drum.Layer = Layers.Prop;
        BarrelPiece.AddCollider(drum);
        drum.Add(new Barrel { Explosion = blast.Node, Radius = Radius });
        return root;
    }
}
