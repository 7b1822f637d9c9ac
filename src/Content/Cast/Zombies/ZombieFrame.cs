namespace LastLift.Content;

/// <summary>
/// Everything a zombie is made of except its <see cref="Zombie"/>: that is built from these parts and then handed
/// to <see cref="Complete"/>.
/// </summary>
internal sealed class ZombieFrame
{
    private const float VoiceReach = 70;
    private const float ArmsReach = 0.55f;
    private const float GroanChance = 0.35f;

    private static readonly Vector3 Backflip = new(0, 14, -22);

    private readonly Physique _physique;
    private readonly Collider _bulk;
    private readonly Collider _touch;
    private readonly Collider _threat;

    /// <param name="looks">One is drawn at the zombie's birth. They share a physique.</param>
    public ZombieFrame(string name, IReadOnlyList<Look> looks)
    {
        _physique = looks[0].Physique;
        Root = new Node(name) { Layer = Layers.ZombieSensor };
        Root.Add(new Body { IsKinematic = true });
        Agent = Root.Add(new NavAgent { Radius = Radius + 0.2f, Enabled = false });
        Skeleton = new Skeleton(Root, _physique);
        Animator = Root.Add(new Animator { Graph = ZombieGraph.For(_physique.Size) });
        Skins = [.. looks.Select(Skeleton.Wear)];
        KillText = Root.Child("KillText", Vector3.Up * _physique.Height);
        Voice = Root.Add(new Speaker
        {
            Reach = VoiceReach,
            Pitch = Rng.Range(0.9f, 1.15f) / MathF.Sqrt(_physique.Size),
        });
        Head = AddHeadZone();
        Body = AddBodyZone();
        _bulk = AddSensor(Root);
        _touch = AddTouch();
        _threat = AddSensor(Root.Child("Danger"));
    }

    public Node Root { get; }
    public NavAgent Agent { get; }
    public Skeleton Skeleton { get; }
    public Animator Animator { get; }
    public SkinnedView[] Skins { get; }
    public Node KillText { get; }
    public Speaker Voice { get; }
    public ZombieHead Head { get; }
    public DamageTriger Body { get; }

    /// <summary>The zombie's target marker, which survivors, path triggers and blasts meet.</summary>
    public Node Marker => _touch.Node;

    private float Radius =>
        MathF.Max(0.8f, MathF.Max(_physique.ChestGirth.X, _physique.WaistGirth.X) * 0.6f) * _physique.Size;

    public static Speaker NewDeathSound() =>
        new Node("DeathSound").Add(new Speaker { Clip = Sounds.ImpactFlesh, Pitch = 1.4f, PlayOnEnable = true, Reach = VoiceReach });

    public ZombieRagdoll AddRagdoll() => Root.Add(new ZombieRagdoll
    {
        BodyParts = RagdollRig.AddTo(Skeleton),
        Animator = Animator,
        Agent = Agent,
        Hips = Skeleton[Bone.Hips],
        NeedToDisable = [_bulk, _touch, _threat],
        ExplodeForce = 110,
        ExplodeRadius = 24,
        JumpForce = 3,
        ForceForward = 9,
    });

    public T Complete<T>(T zombie, ZombieType type) where T : Zombie
    {
        Root.Add(zombie);
        _touch.Node.Add(new HelperZombiTarget { Zombie = zombie });
        if (!zombie.JumpingZombie)
            _touch.Node.Add(new ZombieTargetSetter { Zombie = zombie });

        AddDanger(zombie, Dress(zombie));
        if (zombie.Ragdoll is { } ragdoll)
        {
            AddKnockDown(zombie);
            zombie.OnDieWithDieType += _ => BowlOver(zombie, ragdoll.BodyParts[0]);
        }

        BindSounds(zombie);
        Root.Add(new ZombieDieTypeEvent { Zombie = zombie, ZombieType = type });

        // The dead neither kill nor soak up shots that were meant for the living.
        zombie.die += SwitchOffColliders;
        zombie.OnDieToDestroy += SwitchOffColliders;
        zombie.OnDieToDestroy += () => Root.Active = false;
        return zombie;
    }

    private ZombieHead AddHeadZone()
    {
        var skull = Skeleton.Mark("Skull", Bone.Head, _physique.HeadCentre);
        var zone = AddZone("HeadZone", skull);
        zone.Add(new SphereCollider { Radius = 0.78f * _physique.HeadSize * _physique.Size, IsTrigger = true });
        return zone.Add(new ZombieHead { HeadHips = skull });
    }

    // The zone reports its bone as the point of a hit. Set in front and low, that throws a rag doll up and back.
    private DamageTriger AddBodyZone()
    {
        var gut = Skeleton.Mark("Gut", Bone.Hips, new Vector3(0, Physique.HipsHeight + 0.15f, 0.75f));
        var zone = AddZone("BodyZone", gut);
        var (height, centre) = (3 * _physique.Size, new Vector3(0, -0.3f, -0.55f) * _physique.Size);
        zone.Add(new CapsuleCollider { Radius = Radius, Height = height, Center = centre, IsTrigger = true });
        return zone.Add(new DamageTriger { HeadHips = gut });
    }

    private Node AddZone(string name, Node bone)
    {
        // The tag makes a blast's fragments splash where they strike.
        var zone = Root.Child(name, bone.Position);
        (zone.Layer, zone.Tag) = (Layers.Zombie, "Body");
        return zone;
    }

    private CapsuleCollider AddSensor(Node node) => node.Add(new CapsuleCollider
    {
        Radius = Radius,
        Height = _physique.Height,
        Center = Vector3.Up * _physique.Height / 2,
        IsTrigger = true,
    });

    // Wider than the room that agents leave each other, or a zombie could never lay a hand on anyone. It is equally
    // tall for every kind, because the top of it is what ends a climb.
    private CylinderCollider AddTouch() => Root.Child("Target").Add(new CylinderCollider
    {
        Radius = Agent.Radius + ArmsReach,
        Height = ZombieKinds.MarkerTop,
        Center = Vector3.Up * ZombieKinds.MarkerTop / 2,
        IsTrigger = true,
    });

    private RandomZombie Dress(Zombie zombie)
    {
        foreach (var skin in Skins)
        {
            skin.Node.Active = skin == Skins[0];
            skin.Node.Add(new Animator { Graph = SkinFlashes.Graph });
        }

        var wardrobe = Root.Add(new RandomZombie
        {
            Zombie = zombie,
            Skins =
            [
                .. Skins.Select(skin => new ZombieSkin
                {
                    Skin = skin,
                    Avatar = Root,
                    Hips = Skeleton[Bone.Hips],
                    Head = Head,
                    Body = Body,
                    Ragdoll = zombie.Ragdoll,
                }),
            ],
        });
        zombie.born += wardrobe.SetRandomZombie;
        zombie.OnDamaged += _ => wardrobe.CurrentSkin?.Skin.Get<Animator>()?.Fire(SkinFlashes.Hurt);
        Root.Add(new ChangeMaterialToDie { Skins = Skins, Color = new Color(0.82f, 0.78f, 0.86f) });
        return wardrobe;
    }

    private void AddDanger(Zombie zombie, RandomZombie wardrobe) => _threat.Node.Add(new ZombieDanger
    {
        Zombie = zombie,
        RandomZombie = wardrobe,
        Sprite = ZombieSigns.AddWarning(Root, Head.Node, clearance: 1 + _physique.Height / 6),
        EnemyPointer = Root.Add(new EnemyPointer()),
    });

    private void AddKnockDown(Zombie zombie)
    {
        var helper = Root.Add(new RagdollHelper
        {
            Zombie = zombie,
            GroundLayerMask = Layers.Ground,
            TimeToDie = 5,
            Enabled = false,
        });
        Root.Add(new RagdollHelperReference { Helper = helper });
        Skeleton[Bone.Hips].Add(new RagdollHelperReference { Helper = helper });
        Animator.On(nameof(helper.OnGetUp), helper.OnGetUp);
    }

    // A hit from above, as every head shot is, would only sit the rag doll down, and it would stay sitting.
    private void BowlOver(Zombie zombie, Body chest)
    {
        if (!zombie.Clumb && chest.Velocity.Y < 0)
            chest.Velocity = chest.Velocity.Flat + Root.Rotation * Backflip;
    }

    private void BindSounds(Zombie zombie)
    {
        Voice.Clip = Rng.Pick(Sounds.ZombieDeaths);
        zombie.die += Voice.Stop;
        zombie.die += zombie.PlayDieSound;
        zombie.die += zombie.PlayDieSoundAsPrefab;
        zombie.OnStartJump += () => Voice.PlayOnce(Sounds.ZombieAttack);
        Animator.On(nameof(zombie.BossRoar), zombie.BossRoar);
        Animator.On(Falls.Landed, () => Voice.PlayOnce(Sounds.BodyFall));
        Animator.On(ZombieClips.Arrived, () =>
        {
            if (Rng.Dice.Chance(GroanChance))
                Voice.PlayOnce(Rng.Pick(Sounds.ZombieGroans));
        });
    }

    private void SwitchOffColliders()
    {
        foreach (var node in (ReadOnlySpan<Node>)[Root, _touch.Node, _threat.Node, Head.Node, Body.Node])
            node.Require<Collider>().Enabled = false;
    }
}
