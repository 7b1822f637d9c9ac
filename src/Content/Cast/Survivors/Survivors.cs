namespace LastLift.Content;

/// <summary>The templates of the people to be rescued.</summary>
public static class Survivors
{
    /// <summary>Zombies within this distance turn on a survivor and are marked as a danger.</summary>
    public const float DangerRadius = 6.5f;

    private const float VoiceReach = 90;

    // A party's looks follow on from its first, so this far along is, as a rule, nobody else in it.
    private const int OtherLook = 3;

    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <param name="index">Which look; any number will do.</param>
    /// <param name="fearPose">Before the start: 1 waving, 2 cowering, 3 yelling, 4 standing.</param>
    public static VictimCopy Runner(int index, float speed, int fearPose = 1)
    {
        var (root, skeleton) = Figure(index);
        var animator = root.Add(new Animator { Graph = Graph });
        var body = new Rig(animator, RagdollRig.AddTo(skeleton), skeleton[Bone.Hips]);
        return Build(root, skeleton.Physique, body, [], speed, fearPose, index);
    }

    /// <summary>As <see cref="Runner"/>, in one of two outfits of the same cut, put on at random.</summary>
    public static VictimCopy InEitherOutfit(int index, float speed, int fearPose = 1)
    {
        var look = LookOf(index);
        var twin = Enumerable.Range(index + OtherLook, SurvivorLooks.All.Count).Select(LookOf)
            .First(other => other.Physique == look.Physique);
        var root = new Node(look.Name);
        var skeleton = new Skeleton(root, look.Physique);
        Node[] outfits = [skeleton.Wear(look).Node, skeleton.Wear(twin.Name, twin.Mesh).Node];
        var animator = root.Add(new Animator { Graph = Graph });
        var body = new Rig(animator, RagdollRig.AddTo(skeleton), skeleton[Bone.Hips]);
        var victim = Build(root, skeleton.Physique, body, outfits, speed, fearPose, index);
        victim.NewRandomSkin();
        return victim;
    }

    /// <summary>As <see cref="Runner"/>, as one of two people of different builds, chosen at random.</summary>
    public static VictimCopy AsEitherPerson(int index, float speed, int fearPose = 1)
    {
        var root = new Node(LookOf(index).Name);
        var people = root.Child("People");
        RandomVictim[] bodies = [.. new[] { index, index + OtherLook }.Select(look => Person(people, LookOf(look)))];
        var first = new Rig(bodies[0].Animator, bodies[0].Ragdoll, people);
        var other = index + OtherLook;
        var tallest = LookOf(index).Physique.Height > LookOf(other).Physique.Height ? index : other;
        var victim = Build(root, LookOf(tallest).Physique, first, [], speed, fearPose, index, bodies);
        root.Add(new RandomVictims { Victim = victim, Bodies = bodies }).SetRandomVictim();
        return victim;
    }

    private static RandomVictim Person(Node people, Look look)
    {
        var person = people.Child(look.Name);
        var skeleton = new Skeleton(person, look.Physique);
        skeleton.Wear(look);
        return person.Add(new RandomVictim
        {
            Animator = person.Add(new Animator { Graph = Graph }),
            Ragdoll = RagdollRig.AddTo(skeleton),
        });
    }

    private static VictimCopy Build(
        Node root, Physique physique, Rig body, Node[] outfits, float speed, int fearPose, int index,
        RandomVictim[]? people = null)
    {
        root.Tag = "People";
        root.Layer = Layers.People;
        root.Add(new Body { IsKinematic = true });
        var height = physique.Height;
        var bulk = root.Add(new CapsuleCollider
        {
            Radius = 0.6f,
            Height = height,
            Center = Vector3.Up * height / 2,
            IsTrigger = true,
        });
        var victim = root.Add(new VictimCopy
        {
            Agent = root.Add(new NavAgent { Speed = speed, Radius = 1.15f, Enabled = false }),
            CachedAnimator = body.Animator,
            RagdollRigidbodies = body.Ragdoll,
            Hips = body.Hips,
            ZombieMovementPoint = root.Child("ZombieMovementPoint", Vector3.Forward),
            DisEnablidComponent = [bulk],
            RunNavMesh = true,
            IdleFear = true,
            IdleFearVariant = fearPose,
            SkinVariants = outfits,
        });
        root.Add(new VictimsCounterHelper());
        AddDangerCircle(victim);
        AddVoice(victim, index, people?.Select(person => person.Animator) ?? [body.Animator]);
        return victim;
    }

    /// <summary>Only the figure, looping one of the poses that <see cref="Runner"/> lists.</summary>
    public static Node Standing(int index, int pose)
    {
        var (root, _) = Figure(index);
        Clip[] poses = [SurvivorClips.Waving, SurvivorClips.Fear, SurvivorClips.Yelling, SurvivorClips.Idle];
        var clip = poses[Math.Clamp(pose, 1, poses.Length) - 1];
        clip.Apply(root, time: 0);
        root.Add(new Animator { Graph = new AnimatorGraph(OutOfStep("Standing", clip)) });
        return root;
    }

    private static Look LookOf(int index) => SurvivorLooks.All[(int)Scalar.Wrap(index, SurvivorLooks.All.Count)];

    private static (Node Root, Skeleton Skeleton) Figure(int index)
    {
        var look = LookOf(index);
        var root = new Node(look.Name);
        var skeleton = new Skeleton(root, look.Physique);
        skeleton.Wear(look);
        return (root, skeleton);
    }

    private static void AddDangerCircle(VictimCopy victim)
    {
        // With a body of its own, or the survivor would feel every touch on the circle as a touch on the skin.
        var circle = victim.Node.Child("DangerCircle");
        circle.Layer = Layers.VictimSensor;
        circle.Add(new Body { IsKinematic = true });
        var reach = circle.Add(new SphereCollider { Radius = DangerRadius, IsTrigger = true });
        circle.Add(new ZombieTriggerOnVictim { Victim = victim, Collider = reach });
    }

    private static void AddVoice(VictimCopy victim, int index, IEnumerable<Animator> animators)
    {
        var voice = victim.Node.Add(new Speaker { Reach = VoiceReach, Pitch = index % 2 == 0 ? 0.85f : 1.1f });
        foreach (var animator in animators)
            animator.On(SurvivorClips.Boarded, () => voice.PlayOnce(Sounds.SurvivorCheer));
        victim.Death += _ =>
        {
            if (!victim.IsDead)
                voice.PlayOnce(Rng.Pick(Sounds.SurvivorScreams));
        };
    }

    private static AnimatorGraph BuildGraph()
    {
        var (run, stuck) = (SurvivorClips.Run, SurvivorClips.Fear);
        var running = new AnimatorState("Run", a => Strides.IsStanding(a, stuck) ? stuck : run.Clip)
        {
            Fade = 0.2f,
            Entered = a => a.Get<Speaker>()?.PlayOnce(Rng.Pick(Sounds.SurvivorScreams), volume: 0.4f),
            OffsetParameter = AnimationOffset.Parameter,
            Rate = a => a.CurrentClip == stuck ? 1 : run.RateFor(Strides.SpeedOf(a), size: 1),
        };
        var graph = new AnimatorGraph(OutOfStep("Idle", SurvivorClips.Idle))
            .Add(running)
            .Add(OutOfStep("Waving", SurvivorClips.Waving))
            .Add(OutOfStep("Fear", SurvivorClips.Fear))
            .Add(OutOfStep("Yelling", SurvivorClips.Yelling))
            .Add(new AnimatorState("Aboard", SurvivorClips.Aboard) { Fade = 0.2f })
            .Plays("Die", Falls.Deaths[0], fade: 0.1f);

        // Someone who is dead or aboard stays so, whatever triggers the route still sends.
        string[] afoot = ["Idle", "Run", "Waving", "Fear", "Yelling"];
        foreach (var state in afoot)
            graph.OnTrigger(state, to: state, from: afoot).Ignores(state);
        return graph.OnTrigger("idle", to: "Idle", from: afoot)
            .Add(new AnimatorState("Jump", SurvivorClips.Jump) { Fade = 0.1f, Next = "Aboard" })
            .OnTrigger("Jump", to: "Jump", from: afoot);
    }

    private static AnimatorState OutOfStep(string name, Clip clip) => CrowdStates.OutOfStep(name, _ => clip);

    /// <summary>What moves and falls: the animator, the rag doll, and the node that the rag doll hangs from.</summary>
    private sealed record Rig(Animator Animator, Body[] Ragdoll, Node Hips);
}
