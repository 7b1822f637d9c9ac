/*
 * Assembles a complete older zombie: skin, animator, physics, the rules component for its style
 * and a death voice. The styles share one animation graph, which starts in Asleep. The birth
 * callback starts the running or crawling state, and from then on flags and triggers set on the
 * animator move it between climbing, running and dying. The states' playback rates look up the
 * agent or the rules component on the same node, so Build must have added these before a paced
 * state plays.
 */
namespace LastLift.Content;

/// <summary>The templates of the older family of zombies.</summary>
public static class OlderZombies
{
    /// <summary>How far a climber's collider reaches ahead of its root, up the wall.</summary>
    public const float ClimberReach = 2.3f;

    /// <summary>
    /// The graph and Build both refer to the state by this name, so they have to agree.
    /// </summary>
    private const string Running = "Base Layer.Run Train";
    private const float ChaserSpread = 8;

    /// <summary>
    /// Crawl gives way to running on Climbed, while WallClumb switches between running and Scramble
    /// in both directions. A DeadClimb trigger during Scramble leads to the DeadRun fall instead;
    /// that narrower rule stands ahead of the general one.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(
        CrowdStates.OutOfStep("Asleep", _ => ZombieClips.Idles[0]))
        .Add(Paced(Running, ZombieGaits.Lurch.Clip, ZombieGaits.Lurch.Stride))
        .Add(Paced("Crawl", ZombieClips.Crawl, ZombieClips.ClimbStride))
        .Add(CrowdStates.OutOfStep("Scramble", _ => ZombieClips.Scramble))
        .Add(Dying("DeadRun", Falls.Sprawl))
        .Add(Dying("DeadClimb", ZombieClips.CrawlerFall))
        .OnTrigger("DeadClimb", to: "DeadRun", from: "Scramble")
        .OnTrigger("DeadClimb", to: "DeadClimb")
        .OnTrigger("DeadRun", to: "DeadRun")
        .When(a => a.GetFlag("Climbed"), to: Running, from: "Crawl")
        .When(a => a.GetFlag("WallClumb"), to: "Scramble", from: Running)
        .When(a => !a.GetFlag("WallClumb"), to: Running, from: "Scramble");

    /// <summary>
    /// Asleep until <see cref="ZombieBase.Init"/>. A chaser, roof zombie or walker needs a path as its parent.
    /// </summary>
    public static ZombieBase Build(OlderStyle style)
    {
        var root = new Node(style.ToString()) { Layer = Layers.Zombie };
        var skin = new Skeleton(root, ZombieLooks.Patient.Physique).Wear("Patient", OlderSkins.Mesh);
        skin.Material.BurnColor = Palette.Lime;
        var animator = root.Add(new Animator { Graph = Graph });
        var collider = AddPhysics(root, style);
        // Paced checks for this component: zombies that have it are timed by Strides.SpeedOf, the
        // others by their own _speed. It starts disabled, as the zombie is still asleep.
        if (style is OlderStyle.Chaser or OlderStyle.Roof)
            root.Add(new NavAgent { Enabled = false });

        var zombie = root.Add(Rules(style, skin));
        // The death sound is picked once per zombie, at build time.
        var voice = root.Add(new Speaker { Clip = Rng.Pick(Sounds.ZombieDeaths), Reach = 70, Pitch = 1.2f });
        // Climbers and dam zombies begin on a wall, so they skip the run and start in Crawl.
        zombie._born += () => animator.Play(style is OlderStyle.Climber or OlderStyle.Dam ? "Crawl" : Running);
        zombie.AddDieEvent(() =>
        {
            // The collider goes off so that the body no longer blocks or triggers anything.
            // Without a collider a solid zombie would drop through the floor, so its Body is made
            // kinematic along with it.
            voice.Play();
            collider.Enabled = false;
            root.Require<Body>().IsKinematic = true;
        });
        return zombie;
    }

    /// <summary>
    /// The styles differ in component type, and each gets the same skin and texture loader. Walker
    /// is the default case, so a new style without a case of its own would walk a path.
    /// </summary>
    private static ZombieBase Rules(OlderStyle style, SkinnedView skin) => style switch
    {
        OlderStyle.Climber => new DefaultZombie { Smr = skin, LoadTexture = OlderSkins.Load },
        OlderStyle.Buncher => new BuncherZombie
        {
            Smr = skin,
            LoadTexture = OlderSkins.Load,
            Obstacles = Layers.Ground | Layers.Targets,
        },
        OlderStyle.Chaser => new CarZombie
        {
            Smr = skin,
            LoadTexture = OlderSkins.Load,
            Min = -ChaserSpread,
            Max = ChaserSpread,
        },
        OlderStyle.Roof => new RoofZombie { Smr = skin, LoadTexture = OlderSkins.Load },
        OlderStyle.Dam => new DambaZomdie { Smr = skin, LoadTexture = OlderSkins.Load },
        _ => new PathWalkZombie { Smr = skin, LoadTexture = OlderSkins.Load },
    };

    private static Collider AddPhysics(Node root, OlderStyle style)
    {
        // Only these two are moved as solid bodies that can pile up; the rest are kinematic and
        // their colliders are triggers.
        var isSolid = style is OlderStyle.Buncher or OlderStyle.Walker;
        root.Add(new Body { IsKinematic = !isSolid, StaysUpright = true, Friction = 0, Mass = 10 });

        // A climber lies along the wall and later stands, so it gets a shape that fits both.
        var height = ZombieLooks.Patient.Physique.Height;
        // The sphere spans from 0.7 below the root to 3.9 above it and reaches 2.3 ahead, the
        // ClimberReach that the top of a climber's wall is raised by. The capsule's center is at
        // half its height, which puts its lower end at the root.
        return root.Add<Collider>(style is OlderStyle.Climber or OlderStyle.Dam
            ? new SphereCollider { Radius = ClimberReach, Center = Vector3.Up * 1.6f, IsTrigger = true }
            : new CapsuleCollider
            {
                Radius = 0.8f,
                Height = height,
                Center = Vector3.Up * height / 2,
                IsTrigger = !isSolid,
            });
    }

    // The rules speed some animators up; dividing that out keeps the feet from sliding.
    private static AnimatorState Paced(string name, Clip clip, float stride) => new(name, clip)
    {
        Fade = 0.25f,
        OffsetParameter = AnimationOffset.Parameter,
        Rate = a => (a.Has<NavAgent>() ? Strides.SpeedOf(a) : a.Node.Require<ZombieBase>()._speed) / (stride * a.Speed),
    };

    /// <summary>
    /// Dividing by the animator's speed cancels it, so a fall takes the same time however fast the
    /// zombie ran: at speed 2 the rate is 0.5.
    /// </summary>
    private static AnimatorState Dying(string name, Clip clip) =>
        new(name, clip) { Fade = 0.1f, OffsetParameter = "DieOffset", Rate = a => 1 / a.Speed };
}
