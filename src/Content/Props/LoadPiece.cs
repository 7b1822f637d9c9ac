namespace LastLift.Content;

/// <summary>
/// One of the kit's models as a heavy prop that a blast throws and that then crushes zombies. Hung on a cable, it
/// also drops when the hook is shot.
/// </summary>
[PieceKind("load", "loose")]
public sealed record LoadPiece : Piece
{
    private const float Mass = 6;
    private const float Sling = 4;
    private const float ShrinkSeconds = 0.4f;

    // Soon over, because zombies walk through a load that has come to rest, and shots do not.
    private const float LooseSeconds = 3.2f;

    public required string Model { get; init; }

    /// <summary>The length of the cable that it hangs from; 0 for a load that stands on the floor.</summary>
    public float Cable { get; init; }

    /// <summary>The strength of the hook.</summary>
    public float Hp { get; init; } = 20;

    /// <summary>What it deals to each zombie that it meets.</summary>
    public float Damage { get; init; } = 300;

    public Cue? DropOn { get; init; }

    public override IEnumerable<string> Faults() => [.. Decor.FaultsOf(Model), .. Positive("hp", Hp)];

    public override Node Build(LevelSite level)
    {
        var root = new Node("Load") { Layer = Layers.Prop };
        var solid = Decor.ByName[Model].Build(new Dice((int)(At.X + At.Z)));
        var box = solid.Extent();

        var rest = root.Child("Rest");
        var model = solid.ToModel().ShowOn(rest.Child("Model"));
        rest.AddBox(box);
        var obstacle = rest.Add(new NavObstacle { Size = box.Size, Center = box.Centre });
        var load = rest.Add(new DestroyObject
        {
            Rb = AddFlight(root, box),
            Model = model,
            DeleteRbOnStart = true,
            ExplodeForce = 26 * Mass,
            TiemToDestroy = LooseSeconds,
        });
        load.CameLoose += () => obstacle.Enabled = false;
        load.CameLoose += () => model.ScaleTo(0, ShrinkSeconds).After(LooseSeconds - ShrinkSeconds);
        load.CameLoose += level.Signal(this, "loose");
        level.When(DropOn, load.Destr);
        if (Cable > 0)
            AddHook(root, box, load);
        return root;
    }

    private Body AddFlight(Node root, Bounds box)
    {
        var flight = root.Child("Flight");
        flight.Active = false;
        flight.AddBox(box);
        flight.AddCrushZone(box);
        flight.Add(new DamageTrigerEnter { Damage = Damage, UpModificator = 22, VelocityMultiplicator = 2 });
        flight.Add(new CrashOnLanding
        {
            Landed = flight.AddCrash(
                Vector3.Zero, box.Size.Length() / 2, Sounds.MetalCrash, Palette.Concrete, Palette.Slate),
        });
        return flight.Add(new Body { Mass = Mass, SpinDrag = 0.8f });
    }

    private void AddHook(Node root, Bounds box, DestroyObject load)
    {
        var top = new Vector3(box.Centre.X, box.Max.Y + Sling, box.Centre.Z);
        var block = Shape.Box(1.5f, 2, 1.1f, round: 0.3f).Painted(Palette.Yellow)
            .With(Shape.Strut(Vector3.Zero, Vector3.Up * Cable, 0.25f).Painted(Palette.Gunmetal));
        root.Adopt(block.At(top).ToNode("Cable"));

        var hook = root.Child("Hook", top);
        var corner = new Vector3(box.Size.X * 0.45f, -Sling, box.Size.Z * 0.45f);
        Shape.Strut(Vector3.Zero, corner, 0.16f).MirroredX().MirroredZ().Painted(Palette.Gunmetal)
            .ToModel().ShowOn(hook);
        hook.AddBullseye(Vector3.Zero);
        hook.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true });

        // A blast just above it sends the load straight down, and faster than it would fall.
        hook.Add(new HitHandlerObject { HP = Hp }).dead += () => load.Exploding(hook.Position + Vector3.Up * Sling);
        load.CameLoose += root.AddSpeaker(Sounds.RopeSnap, reach: Speakers.CrashReach).Play;
        load.CameLoose += () => hook.Active = false;
    }

    /// <summary>Tells when the falling load first strikes something solid.</summary>
    private sealed class CrashOnLanding : Behaviour
    {
        private const float HardSpeed = 8;

        public required Action Landed { get; init; }

        protected override void OnCollided(Contact contact)
        {
            if (contact.RelativeVelocity.Length() > HardSpeed)
                Landed();
        }
    }
}
