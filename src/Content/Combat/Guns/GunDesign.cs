namespace LastLift.Content;

/// <summary>One gun of the game: how it looks and sounds, and the template that makes it work.</summary>
public abstract record GunDesign(GunType Type, Func<GunModel> Model, ShotLook Look)
{
    /// <summary>How far the store's stand-in shoots, and how fast, in the gun's units.</summary>
    private const float DemoRange = 16;

    private const float DemoTracerSpeed = 45;
    private const float DemoTracerScale = 0.45f;
    private static readonly Vector3 Middle = new(0, 0, 0.7f);
    private static readonly Vector3 EjectionPort = new(0.6f, 0.5f, -0.3f);

    /// <summary>How hard it kicks; 1 is the starting gun.</summary>
    public float Kick { get; init; } = 1;

    protected ShopContentTypeInformation Identity => ShopContentTypeInformation.Of(Type);

    protected static GunsStatsScriptable Stats => StoreCatalogues.GunStats.Value;

    /// <summary>The working gun, for the player's hands.</summary>
    public Gun Build()
    {
        var node = Model().ToNode(Type.ToString());
        return Arm(node, AddMuzzles(node));
    }

    /// <summary>The gun alone, centred on the origin.</summary>
    public Node Showpiece() => Centred(Model().ToNode(Type.ToString()));

    /// <summary>As <see cref="Showpiece"/>, firing harmless, silent bursts.</summary>
    public Node Demo()
    {
        var node = Model().ToNode(Type.ToString());
        var muzzles = AddMuzzles(node);
        var target = node.Child("Target", muzzles[0].LocalPosition + Vector3.Forward * DemoRange);
        var tracer = node.Adopt(Look.Tracers(LayerSet.None));
        tracer.Node.LocalScale = new Vector3(DemoTracerScale);
        node.Add(new GunDemo { ShotsPerSecond = Stats.Data[Type][GunStatType.FireRate].DefaultValue, Target = target });
        node.Add(new GunPiston { Slide = Vector3.Back * 0.12f * Kick, Turn = new Vector3(-0.6f * Kick, 0, 0) });
        node.Add(new ShotEffects
        {
            Muzzles = muzzles,
            Tracer = tracer,
            TracerSpeed = DemoTracerSpeed,
            Casings = AddCasings(node),
        });
        DressDemo(muzzles[0]);
        return Centred(node);
    }

    /// <summary>Adds the rules to a model that has its muzzles.</summary>
    protected abstract Gun Arm(Node node, Node[] muzzles);

    protected virtual void DressDemo(Node muzzle) { }

    protected Recoil AddRecoil(Node node) => node.Add(new Recoil
    {
        PositionDampTime = 38,
        RotationDampTime = 30,
        Recoil1 = 16,
        Recoil3 = 20,
        RecoilRotation = new Vector3(1.1f, 0.5f, 1.2f) * Kick,
        RecoilKickBack = new Vector3(0.012f, 0.012f, -0.13f) * Kick,
    });

    protected void AddShotEffects(Node node, Node[] muzzles, bool flashes = true)
    {
        var splat = node.Adopt(Splats.Wound());
        splat.Node.LocalScale = new Vector3(1 / PlayerRig.GunScale);
        node.Add(new ShotEffects
        {
            Muzzles = muzzles,
            Flashes = flashes,
            Tracer = node.Adopt(Look.Tracers(Layers.Shootable)),
            TracerSpeed = Look.TracerSpeed,
            Splat = splat,
            Casings = AddCasings(node),
        });
    }

    private static Node Centred(Node gun)
    {
        var holder = new Node(gun.Name);
        holder.Adopt(gun).LocalPosition = -Middle;
        return holder;
    }

    private Node[] AddMuzzles(Node node) => Array.ConvertAll(Model().Muzzles, point =>
    {
        var muzzle = node.Adopt(Look.Muzzle()).Node;
        muzzle.LocalPosition = point;
        return muzzle;
    });

    private ParticleEmitter? AddCasings(Node node) =>
        Look.EjectsCasings ? node.Child("Port", EjectionPort).Adopt(ShotLook.Casings()) : null;
}
