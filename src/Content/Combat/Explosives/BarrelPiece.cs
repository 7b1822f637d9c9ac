namespace LastLift.Content;

/// <summary>An explosive barrel. It raises "exploded" as it goes up.</summary>
[PieceKind("barrel", "exploded")]
public sealed record BarrelPiece : Piece
{
    private static readonly Model Slab =
        Shape.Box(1.1f, 1.1f, 0.3f, round: 0.08f).Painted(Palette.Concrete.Darker(0.2f)).ToModel();

    public float Hp { get; init; } = 20;
    public float Damage { get; init; } = 400;
    public float Radius { get; init; } = 13;

    /// <summary>Seconds from the last hit to the blast, which is also the beat of a chain of barrels.</summary>
    public float Fuse { get; init; } = 0.15f;

    /// <summary>Whether catching more than three zombies slows time.</summary>
    public bool SlowMotion { get; init; } = true;

    /// <summary>Whether the blast tears up the paving.</summary>
    public bool Tiles { get; init; }

    /// <summary>Sets it off without a shot.</summary>
    public Cue? ExplodeOn { get; init; }

    public override Node Build(LevelSite level)
    {
        var root = new Node("Barrel");
        var barrel = root.Adopt(Explosive());
        barrel.DestroyEvent += level.Signal(this, "exploded");
        level.When(ExplodeOn, barrel.Anigilation);

        // It stays after the blast: nobody minds walking round the scorch, and the floors need not be read anew.
        var bulk = new Vector3(BarrelModel.Radius * 1.4f, BarrelModel.Height, BarrelModel.Radius * 1.4f);
        root.Add(new NavObstacle { Size = bulk, Center = Vector3.Up * bulk.Y / 2 });

        // Beside the barrel and not under it, so that the mark outlasts it.
        var scorch = root.Adopt(Blasts.Scorch(Radius)).Node;
        scorch.Active = false;
        root.Add(new ShowWhenExplosion { ExplosionObject = barrel, ShowingObject = scorch });

        var marks = root.Adopt(BarrelMarks.Build());
        marks.LocalPosition = Vector3.Up * BarrelModel.Height;
        marks.Add(new HideWhenExplosion { ExplosionObject = barrel });
        return root;
    }

    public override IEnumerable<string> Faults()
    {
        if (Hp <= 0)
            yield return "hp: must be above 0";
        if (Radius <= 0)
            yield return "radius: must be above 0";
    }

    private BarrelExplogen Explosive()
    {
        var node = new Node("Explosive") { Layer = Layers.Prop };
        var drum = node.Adopt(BarrelModel.Red.ToNode("Drum"));
        // Keeps one of its flame signs square to the player.
        drum.Add(new TurnYOnCamera());
        node.Add(new Speaker { Reach = Speakers.BlastReach });
        node.Add(new BarrelCounter());
        return node.Add(new BarrelExplogen
        {
            HP = Hp,
            BlastDamage = Damage,
            Radius = Radius,
            DurationAfterExploading = Fuse,
            WithoutSlomotion = !SlowMotion,
            Body = drum,
            Collider = AddCollider(node),
            ParticleToDestroy = node.Adopt(Blast()),
            Sound = Sounds.Explosion,
            SlowMoSound = Sounds.ExplosionSlow,
            Lit = () => drum.ScaleTo(new Vector3(1.35f, 1.15f, 1.35f), Fuse).Eased(Ease.InQuad).Unscaled(),
        });
    }

    internal static Collider AddCollider(Node barrel) => barrel.Add(new CylinderCollider
    {
        Radius = BarrelModel.Radius + 0.1f,
        Height = BarrelModel.Height,
        Center = Vector3.Up * BarrelModel.Height / 2,
    });

    private Node Blast()
    {
        var blast = new Node("Blast") { Active = false, LocalPosition = Vector3.Up * BarrelModel.Height / 2 };
        blast.Adopt(Blasts.Fireball()).Node.LocalScale = new Vector3(Radius / Blasts.FireRadius / 2);
        // Lifted clear of the roof, which would cut it square.
        var flat = blast.Adopt(Blasts.FlatFireball(size: Radius * 1.4f)).Node;
        flat.LocalPosition = Vector3.Up * Radius * 0.6f;
        blast.Adopt(Emitters.Playing("Staves", Dust.Chips(count: 7, speed: 30, size: 1.6f, Palette.Red) with
        {
            Direction = Vector3.Up,
            Life = (1.5f, 2.5f),
        }));
        blast.Add(new BlastRattle());
        if (Tiles)
            blast.Child("Tiles").Add(Paving());
        return blast;
    }

    private static ExplodingTile Paving() => new()
    {
        Prefab = Tile,
        Seconds = 2,
        ExplosionForce = 1900,
        ExplosionRadius = 12,
        ExplosionDeep = 5,
        Table = new Vector2(4, 4),
        Offset = new Vector2(1.6f),
        Span = 0.25f,
    };

    private static Body Tile()
    {
        var tile = Slab.ToNode("Tile");
        tile.Layer = Layers.Debris;
        tile.Add(new BoxCollider { Size = Slab.Bounds.Size });
        return tile.Add(new Body());
    }
}
