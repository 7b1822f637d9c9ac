namespace LastLift.Content;

/// <summary>What every pickup is made of: a turning model, the ball that shots hit, and sparkles.</summary>
internal sealed class FloatingPickup
{
    private const float HitRadius = 3;
    private const float BurstSeconds = 2;

    private static readonly Clip Hover = new Clip("Hover", loops: true)
        .Key(0, Hovering(0, 0)).Key(1, Hovering(0.6f, 90), Ease.Linear).Key(2, Hovering(0, 180), Ease.Linear)
        .Key(3, Hovering(0.6f, 270), Ease.Linear).Key(4, Hovering(0, 360), Ease.Linear);

    private static readonly ParticleStyle Stars = new()
    {
        Look = ParticleLooks.Sparkle,
        Life = (0.5f, 0.9f),
        Size = (1.2f, 2.4f),
        Colors = [Theme.Money, Color.White],
        Growth = ParticleLooks.PopAndShrink,
    };

    private static readonly ParticleStyle[] BurstStyles =
    [
        Sparks.PopOut(ParticleLooks.Ring, Theme.Money, size: 14, seconds: 0.45f),
        Stars with { Burst = 26, Speed = (10, 24), Drag = 3 },
    ];

    public FloatingPickup(string name, Node model)
    {
        Root = new Node(name);
        Token = Root.Child("Token");
        Token.Adopt(model).Add(new ClipPlayer { AutoPlay = Hover });
        Target = Token.Adopt(new Node("Target") { Layer = Layers.Prop })
            .Add(new SphereCollider { Radius = HitRadius, IsTrigger = true });
        var twinkling = Stars with { Rate = 9, Scatter = new Vector3(HitRadius), Speed = (0, 1.5f) };
        Twinkle = Token.Adopt(Emitters.Playing("Twinkle", twinkling)).Node;
        // The sparkles bob with the model, but do not turn with it.
        Twinkle.Add(new StayOnPoint { Point = model });
    }

    public Node Root { get; }

    /// <summary>All that is seen and hit, for the rules to hide or scale.</summary>
    public Node Token { get; }

    public Collider Target { get; }
    public Node Twinkle { get; }

    public ParticleEmitter AddBurst() => Root.Adopt(Emitters.Waiting("Burst", BurstStyles));

    /// <summary>A burst that goes off when its node is switched on.</summary>
    public Node AddSleepingBurst()
    {
        var burst = Root.Adopt(Emitters.Playing("Burst", BurstStyles)).Node;
        burst.Active = false;
        burst.Add(new HideWithDelay { DelayInSeconds = BurstSeconds });
        return burst;
    }

    private static Pose Hovering(float lift, float yaw) =>
        new Pose().At(Pose.Self, Vector3.Up * lift).Turned(Pose.Self, y: yaw);
}
